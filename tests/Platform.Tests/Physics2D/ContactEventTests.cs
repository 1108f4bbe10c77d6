using System.Numerics;
using LittleLevels.Platform.Tests.Physics;

namespace LittleLevels.Platform.Tests.Physics2D;

public sealed class ContactEventTests
{
    public enum Ending { Lift, SwitchOffCollider, Deactivate, Destroy }

    [Fact]
    public void A_trigger_reports_enter_once_then_stay_each_step_to_both_sides()
    {
        var world = new PhysicsStage();
        var zone = world.At("zone", 0, 0);
        zone.Add(new BoxCollider2D { Size = new Vector2(2, 2), IsTrigger = true });
        var zoneLog = zone.Add<ContactRecorder>();
        var crate = world.Crate(0.5f, 0, gravityScale: 0);
        var crateLog = crate.Add<ContactRecorder>();

        world.Step(3);

        Assert.Equal(["TriggerEnter:crate", "TriggerStay:crate", "TriggerStay:crate"], zoneLog.Take());
        Assert.Equal(["TriggerEnter:zone", "TriggerStay:zone", "TriggerStay:zone"], crateLog.Take());
        Assert.Equal(0.5f, PhysicsStage.Position(crate).X, 1e-5f);

        crate.Transform.Position = new Vector3(10, 0, 0);
        world.Step(2);
        Assert.Empty(zoneLog.Events);
        Assert.Empty(crateLog.Events);

        crate.Transform.Position = new Vector3(-0.5f, 0, 0);
        world.Step();
        Assert.Equal(["TriggerEnter:crate"], zoneLog.Take());
    }

    [Theory]
    [InlineData(Ending.Lift)]
    [InlineData(Ending.SwitchOffCollider)]
    [InlineData(Ending.Deactivate)]
    [InlineData(Ending.Destroy)]
    public void A_solid_contact_reports_enter_stay_and_exit_to_both_sides_switched_off_scripts_included(Ending ending)
    {
        var world = new PhysicsStage();
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        groundLog.Enabled = false;
        var crate = world.Crate(0, 1);
        var crateLog = crate.Add<ContactRecorder>();

        world.Step(3);
        Assert.Equal(["CollisionEnter:crate", "CollisionStay:crate", "CollisionStay:crate"], groundLog.Take());
        Assert.Equal(["CollisionEnter:ground", "CollisionStay:ground", "CollisionStay:ground"], crateLog.Take());

        switch (ending)
        {
            case Ending.Lift: crate.Transform.Position = new Vector3(0, 4, 0); break;
            case Ending.SwitchOffCollider: crate.Get<BoxCollider2D>()!.Enabled = false; break;
            case Ending.Deactivate: crate.SetActive(false); break;
            case Ending.Destroy:
                world.Scene.Destroy(crate);
                world.Scene.CommitDestroys(includeDelayed: false);
                break;
        }
        world.Step(3);

        string[] exit = ending == Ending.Destroy ? [] : ["CollisionExit:crate"];
        Assert.Equal(exit, groundLog.Take());
        Assert.Equal(ending == Ending.Destroy ? [] : ["CollisionExit:ground"], crateLog.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_collider_joins_the_parent_body_at_its_offset_and_its_events_reach_the_body_owner_once(bool colliderFirst)
    {
        var world = new PhysicsStage();
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        var fighter = world.At("fighter", 0, 3);
        var fighterLog = fighter.Add<ContactRecorder>();
        if (!colliderFirst) fighter.Add<RigidBody2D>();
        var feet = world.At("feet", 1, -1, fighter);
        feet.Add<BoxCollider2D>();
        var feetLog = feet.Add<ContactRecorder>();
        if (colliderFirst) fighter.Add<RigidBody2D>();

        world.Seconds(2);

        Assert.Same(fighter.Get<RigidBody2D>(), feet.Get<BoxCollider2D>()!.Body);
        Assert.Equal(2.0f, PhysicsStage.Position(fighter).Y, 0.03f);
        Assert.Equal(0, PhysicsStage.Position(fighter).X, 1e-3f);
        Assert.Single(fighterLog.Events, e => e == "CollisionEnter:ground");
        Assert.Single(feetLog.Events, e => e == "CollisionEnter:ground");
        Assert.Equal(fighterLog.Events, feetLog.Events);
        Assert.Single(groundLog.Events, e => e == "CollisionEnter:feet");
        Assert.All(groundLog.Events, e => Assert.EndsWith(":feet", e));
    }

    [Theory]
    [InlineData("ground collider off")]
    [InlineData("ground inactive")]
    [InlineData("crate collider off")]
    public void A_switched_off_collider_or_inactive_object_touches_nothing(string what)
    {
        var world = new PhysicsStage();
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        var crate = world.Crate(0, 2);
        var crateLog = crate.Add<ContactRecorder>();
        switch (what)
        {
            case "ground collider off": ground.Get<BoxCollider2D>()!.Enabled = false; break;
            case "ground inactive": ground.SetActive(false); break;
            case "crate collider off": crate.Get<BoxCollider2D>()!.Enabled = false; break;
        }

        world.Seconds(1);

        Assert.True(PhysicsStage.Position(crate).Y < -1, $"crate stopped at {PhysicsStage.Position(crate).Y}");
        Assert.Empty(groundLog.Events);
        Assert.Empty(crateLog.Events);
    }

    [Fact]
    public void A_collider_switched_back_on_touches_again()
    {
        var world = new PhysicsStage();
        var ground = world.Ground();
        var collider = ground.Get<BoxCollider2D>()!;
        collider.Enabled = false;
        var crate = world.Crate(0, 1);
        world.Step(2);

        collider.Enabled = true;
        world.Seconds(1);

        Assert.Equal(1.0f, PhysicsStage.Position(crate).Y, 0.05f);
    }

    [Theory]
    [InlineData(8, 9, true)]
    [InlineData(8, 10, true)]
    [InlineData(8, 9, false)]
    [InlineData(9, 8, false)]
    public void The_layer_matrix_decides_which_layers_collide(int layerA, int layerB, bool collide)
    {
        var world = new PhysicsStage();
        var ground = world.Ground();
        ground.Layer = 9;
        var crate = world.Crate(0, 2);
        crate.Layer = 8;
        world.World.SetLayersCollide(layerA, layerB, collide);

        world.Seconds(1);

        bool landed = PhysicsStage.Position(crate).Y > 0.9f;
        Assert.Equal(collide || (layerA, layerB) is not ((8, 9) or (9, 8)), landed);
    }

    [Fact]
    public void Layers_stopping_to_collide_end_a_resting_contact()
    {
        var world = new PhysicsStage();
        var ground = world.Ground();
        ground.Layer = 9;
        var crate = world.Crate(0, 1);
        crate.Layer = 8;
        var crateLog = crate.Add<ContactRecorder>();
        world.Step(3);
        crateLog.Take();

        world.World.SetLayersCollide(8, 9, false);
        world.Seconds(1);

        Assert.Equal("CollisionExit:ground", crateLog.Events[0]);
        Assert.DoesNotContain("CollisionEnter:ground", crateLog.Events);
        Assert.True(PhysicsStage.Position(crate).Y < -1);
    }

    [Fact]
    public void Setting_the_layer_matrix_outside_its_32_layers_is_refused()
    {
        var world = new PhysicsStage();
        Assert.Throws<ArgumentOutOfRangeException>(() => world.World.SetLayersCollide(0, 32, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => world.World.SetLayersCollide(-1, 3, false));
    }
}
