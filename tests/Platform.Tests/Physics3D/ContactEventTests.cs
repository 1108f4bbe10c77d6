using System.Numerics;
using LittleLevels.Platform.Tests.Physics;

namespace LittleLevels.Platform.Tests.Physics3D;

public sealed class ContactEventTests
{
    public enum Ending { Lift, SwitchOffCollider, Deactivate, Destroy }

    public enum Visitor { Dynamic, Kinematic, TriggerOnKinematic, NoBody }

    [Theory]
    [InlineData(Visitor.Dynamic)]
    [InlineData(Visitor.Kinematic)]
    [InlineData(Visitor.TriggerOnKinematic)]
    [InlineData(Visitor.NoBody)]
    public void A_trigger_reports_enter_once_then_stay_each_step_to_both_sides_when_a_body_is_involved(Visitor kind)
    {
        var world = new PhysicsStage3D();
        var zone = world.At("zone", Vector3.Zero);
        zone.Add(new BoxCollider3D { Size = new Vector3(2, 2, 2), IsTrigger = kind != Visitor.TriggerOnKinematic });
        var zoneLog = zone.Add<ContactRecorder>();
        var visitor = world.At("visitor", new Vector3(0.5f, 0, 0.5f));
        visitor.Add(new SphereCollider3D { IsTrigger = kind == Visitor.TriggerOnKinematic });
        if (kind != Visitor.NoBody)
            visitor.Add(new RigidBody3D { Type = kind == Visitor.Dynamic ? BodyType.Dynamic : BodyType.Kinematic, GravityScale = 0 });
        var visitorLog = visitor.Add<ContactRecorder>();

        world.Step(3);

        string[] Expected(string other) => kind == Visitor.NoBody ? [] : [$"TriggerEnter:{other}", $"TriggerStay:{other}", $"TriggerStay:{other}"];
        Assert.Equal(Expected("visitor"), zoneLog.Take());
        Assert.Equal(Expected("zone"), visitorLog.Take());
        Assert.Equal(new Vector3(0.5f, 0, 0.5f), PhysicsStage3D.Position(visitor));

        visitor.Transform.Position = new Vector3(10, 0, 0);
        world.Step(2);
        Assert.Empty(zoneLog.Events);
        Assert.Empty(visitorLog.Events);

        visitor.Transform.Position = new Vector3(-0.5f, 0.5f, 0);
        world.Step();
        Assert.Equal(kind == Visitor.NoBody ? [] : ["TriggerEnter:visitor"], zoneLog.Take());
    }

    [Fact]
    public void A_body_resting_inside_a_trigger_keeps_getting_trigger_stay()
    {
        var world = new PhysicsStage3D();
        world.Ground();
        var zone = world.At("zone", new Vector3(0, 1, 0));
        zone.Add(new BoxCollider3D { Size = new Vector3(3, 2, 3), IsTrigger = true });
        var zoneLog = zone.Add<ContactRecorder>();
        var crate = world.Crate(new Vector3(0, 1.2f, 0));
        var crateLog = crate.Add<ContactRecorder>();

        world.Seconds(10);

        Assert.Equal(1.0f, PhysicsStage3D.Position(crate).Y, 0.03f);
        var stays = zoneLog.Events.Where(e => e == "TriggerStay:crate").Count();
        Assert.Equal(["TriggerEnter:crate"], zoneLog.Events.Where(e => e != "TriggerStay:crate"));
        Assert.Equal(500 - 1, stays);
        Assert.Equal(500 - 1, crateLog.Events.Count(e => e == "TriggerStay:zone"));
        Assert.Single(crateLog.Events, e => e == "CollisionEnter:ground");
        Assert.DoesNotContain("CollisionExit:ground", crateLog.Events);
    }

    [Theory]
    [InlineData(Ending.Lift)]
    [InlineData(Ending.SwitchOffCollider)]
    [InlineData(Ending.Deactivate)]
    [InlineData(Ending.Destroy)]
    public void A_solid_contact_reports_enter_stay_and_exit_to_both_sides_switched_off_scripts_included(Ending ending)
    {
        var world = new PhysicsStage3D();
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        groundLog.Enabled = false;
        // Where a crate comes to rest: the engine lets shapes sink a hundredth into each other.
        var crate = world.Crate(new Vector3(0, 0.99f, 0));
        var crateLog = crate.Add<ContactRecorder>();

        world.Step(3);
        Assert.Equal(["CollisionEnter:crate", "CollisionStay:crate", "CollisionStay:crate"], groundLog.Take());
        Assert.Equal(["CollisionEnter:ground", "CollisionStay:ground", "CollisionStay:ground"], crateLog.Take());

        switch (ending)
        {
            case Ending.Lift: crate.Transform.Position = new Vector3(0, 4, 0); break;
            case Ending.SwitchOffCollider: crate.Get<BoxCollider3D>()!.Enabled = false; break;
            case Ending.Deactivate: crate.SetActive(false); break;
            case Ending.Destroy:
                world.Scene.Destroy(crate);
                world.Scene.CommitDestroys(includeDelayed: false);
                break;
        }
        world.Step(3);

        Assert.Equal(ending == Ending.Destroy ? [] : ["CollisionExit:crate"], groundLog.Take());
        Assert.Equal(ending == Ending.Destroy ? [] : ["CollisionExit:ground"], crateLog.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_collider_joins_the_ancestor_body_at_its_offset_and_its_events_reach_the_body_owner_once(bool colliderFirst)
    {
        var world = new PhysicsStage3D();
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        var runner = world.At("runner", new Vector3(0, 3, 0));
        var runnerLog = runner.Add<ContactRecorder>();
        if (!colliderFirst) runner.Add<RigidBody3D>();
        var hips = world.At("hips", Vector3.Zero, runner);
        var feet = world.At("feet", new Vector3(1, -1, 0.5f), hips);
        feet.Add<BoxCollider3D>();
        var feetLog = feet.Add<ContactRecorder>();
        if (colliderFirst) runner.Add<RigidBody3D>();

        world.Seconds(2);

        Assert.Same(runner.Get<RigidBody3D>(), feet.Get<BoxCollider3D>()!.Body);
        Assert.Equal(2.0f, PhysicsStage3D.Position(runner).Y, 0.03f);
        Assert.Equal(0, PhysicsStage3D.Position(runner).X, 1e-3f);
        Assert.Equal(0, PhysicsStage3D.Position(runner).Z, 1e-3f);
        Assert.Single(runnerLog.Events, e => e == "CollisionEnter:ground");
        Assert.Single(feetLog.Events, e => e == "CollisionEnter:ground");
        Assert.Equal(runnerLog.Events, feetLog.Events);
        Assert.Single(groundLog.Events, e => e == "CollisionEnter:feet");
        Assert.All(groundLog.Events, e => Assert.EndsWith(":feet", e));
    }

    [Fact]
    public void A_trigger_on_a_child_reaches_the_scripts_of_the_body_owner_and_of_the_child()
    {
        var world = new PhysicsStage3D();
        var elephant = world.At("elephant", Vector3.Zero);
        elephant.Add(new RigidBody3D { Type = BodyType.Kinematic });
        var elephantLog = elephant.Add<ContactRecorder>();
        var reach = world.At("reach", new Vector3(0, 0, 2), elephant);
        reach.Add(new BoxCollider3D { IsTrigger = true });
        var reachLog = reach.Add<ContactRecorder>();
        var runner = world.Crate(new Vector3(0, 0, 5), BodyType.Kinematic, name: "runner");

        world.Step();
        Assert.Empty(elephantLog.Events);

        elephant.Transform.Position = new Vector3(0, 0, 2.5f);
        world.Step();

        Assert.Equal(["TriggerEnter:runner"], elephantLog.Take());
        Assert.Equal(["TriggerEnter:runner"], reachLog.Take());
        Assert.Equal(new Vector3(0, 0, 5), PhysicsStage3D.Position(runner));
    }

    [Theory]
    [InlineData("ground collider off")]
    [InlineData("ground inactive")]
    [InlineData("crate collider off")]
    [InlineData("crate body off")]
    public void A_switched_off_collider_or_inactive_object_touches_nothing(string what)
    {
        var world = new PhysicsStage3D();
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        var crate = world.Crate(new Vector3(0, 2, 0));
        var crateLog = crate.Add<ContactRecorder>();
        switch (what)
        {
            case "ground collider off": ground.Get<BoxCollider3D>()!.Enabled = false; break;
            case "ground inactive": ground.SetActive(false); break;
            case "crate collider off": crate.Get<BoxCollider3D>()!.Enabled = false; break;
            case "crate body off": crate.Get<RigidBody3D>()!.Enabled = false; break;
        }

        world.Seconds(1);

        if (what == "crate body off") Assert.Equal(2, PhysicsStage3D.Position(crate).Y);
        else Assert.True(PhysicsStage3D.Position(crate).Y < -1, $"crate stopped at {PhysicsStage3D.Position(crate).Y}");
        Assert.Empty(groundLog.Events);
        Assert.Empty(crateLog.Events);
    }

    [Fact]
    public void A_collider_switched_back_on_touches_again()
    {
        var world = new PhysicsStage3D();
        var ground = world.Ground();
        var collider = ground.Get<BoxCollider3D>()!;
        collider.Enabled = false;
        var crate = world.Crate(new Vector3(0, 1, 0));
        world.Step(2);

        collider.Enabled = true;
        world.Seconds(1);

        Assert.Equal(1.0f, PhysicsStage3D.Position(crate).Y, 0.05f);
    }

    [Theory]
    [InlineData(8, 9, true)]
    [InlineData(8, 10, false)]
    [InlineData(8, 9, false)]
    [InlineData(9, 8, false)]
    public void The_layer_matrix_decides_which_layers_collide(int layerA, int layerB, bool collide)
    {
        var world = new PhysicsStage3D();
        var ground = world.Ground();
        ground.Layer = 9;
        var crate = world.Crate(new Vector3(0, 2, 0));
        crate.Layer = 8;
        world.World.SetLayersCollide(layerA, layerB, collide);

        world.Seconds(1);

        bool landed = PhysicsStage3D.Position(crate).Y > 0.9f;
        Assert.Equal(collide || (layerA, layerB) is not ((8, 9) or (9, 8)), landed);
    }

    [Fact]
    public void Layers_stopping_to_collide_end_a_resting_contact_and_keep_a_trigger_quiet()
    {
        var world = new PhysicsStage3D();
        var ground = world.Ground();
        ground.Layer = 9;
        var zone = world.At("zone", new Vector3(0, 1, 0));
        zone.Add(new BoxCollider3D { IsTrigger = true });
        zone.Layer = 9;
        var crate = world.Crate(new Vector3(0, 1, 0));
        crate.Layer = 8;
        var crateLog = crate.Add<ContactRecorder>();
        world.Step(3);
        Assert.Contains("TriggerStay:zone", crateLog.Take());

        world.World.SetLayersCollide(8, 9, false);
        world.Seconds(1);

        Assert.Equal(["CollisionExit:ground"], crateLog.Events);
        Assert.True(PhysicsStage3D.Position(crate).Y < -1);
    }
}
