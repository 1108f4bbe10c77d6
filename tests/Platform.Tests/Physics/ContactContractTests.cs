using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics;

/// <summary>How contacts are reported, the same in the 2D and the 3D world.</summary>
public sealed class ContactContractTests
{
    public enum Ending { Lift, SwitchOffCollider, Deactivate, Destroy }

    public enum Visitor { Dynamic, Kinematic, TriggerOnKinematic, NoBody }

    /// <summary>
    /// The 2D world reports no trigger between a kinematic body and a collider without a dynamic
    /// body (the 3D world does), so there a trigger needs a dynamic body on one side.
    /// </summary>
    public static TheoryData<string, Visitor> Visits => new()
    {
        { "2D", Visitor.Dynamic }, { "2D", Visitor.NoBody },
        { "3D", Visitor.Dynamic }, { "3D", Visitor.Kinematic }, { "3D", Visitor.TriggerOnKinematic }, { "3D", Visitor.NoBody },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void A_trigger_reports_enter_once_then_stay_each_step_to_both_sides_when_a_body_is_involved(string kind, Visitor visiting)
    {
        var world = PhysicsWorld.Of(kind);
        var zone = world.At("zone", Vector3.Zero);
        world.AddBox(zone, new Vector3(2, 2, 2), trigger: visiting != Visitor.TriggerOnKinematic);
        var zoneLog = zone.Add<ContactRecorder>();
        var visitor = world.At("visitor", new Vector3(0.5f, 0, 0.5f));
        world.AddBox(visitor, new Vector3(0.8f, 0.8f, 0.8f), trigger: visiting == Visitor.TriggerOnKinematic);
        if (visiting != Visitor.NoBody)
            world.AddBody(visitor, visiting == Visitor.Dynamic ? BodyType.Dynamic : BodyType.Kinematic, gravityScale: 0);
        var visitorLog = visitor.Add<ContactRecorder>();

        world.Step(3);

        string[] Expected(string other) => visiting == Visitor.NoBody ? [] : [$"TriggerEnter:{other}", $"TriggerStay:{other}", $"TriggerStay:{other}"];
        Assert.Equal(Expected("visitor"), zoneLog.Take());
        Assert.Equal(Expected("zone"), visitorLog.Take());
        Assert.Equal(world.Flatten(new Vector3(0.5f, 0, 0.5f)), world.Position(visitor));

        visitor.Transform.Position = new Vector3(10, 0, 0);
        world.Step(2);
        Assert.Empty(zoneLog.Events);
        Assert.Empty(visitorLog.Events);

        visitor.Transform.Position = new Vector3(-0.5f, 0.5f, 0);
        world.Step();
        Assert.Equal(visiting == Visitor.NoBody ? [] : ["TriggerEnter:visitor"], zoneLog.Take());
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void A_body_resting_inside_a_trigger_keeps_getting_trigger_stay(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        world.Ground();
        var zone = world.At("zone", new Vector3(0, 1, 0));
        world.AddBox(zone, new Vector3(3, 2, 3), trigger: true);
        var zoneLog = zone.Add<ContactRecorder>();
        var crate = world.Crate(new Vector3(0, 1.2f, 0));
        var crateLog = crate.Add<ContactRecorder>();

        world.Seconds(10);

        Assert.Equal(1.0f, world.Position(crate).Y, 0.03f);
        Assert.Equal(["TriggerEnter:crate"], zoneLog.Events.Where(e => e != "TriggerStay:crate"));
        Assert.Equal(500 - 1, zoneLog.Events.Count(e => e == "TriggerStay:crate"));
        Assert.Equal(500 - 1, crateLog.Events.Count(e => e == "TriggerStay:zone"));
        Assert.Single(crateLog.Events, e => e == "CollisionEnter:ground");
        Assert.DoesNotContain("CollisionExit:ground", crateLog.Events);
    }

    public static TheoryData<string, Ending> Endings => PhysicsWorld.InBoth(Enum.GetValues<Ending>());

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_solid_contact_reports_enter_stay_and_exit_to_both_sides_switched_off_scripts_included(string kind, Ending ending)
    {
        var world = PhysicsWorld.Of(kind);
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        groundLog.Enabled = false;
        var crate = world.Crate(new Vector3(0, world.RestingY, 0));
        var crateLog = crate.Add<ContactRecorder>();

        world.Step(3);
        Assert.Equal(["CollisionEnter:crate", "CollisionStay:crate", "CollisionStay:crate"], groundLog.Take());
        Assert.Equal(["CollisionEnter:ground", "CollisionStay:ground", "CollisionStay:ground"], crateLog.Take());

        switch (ending)
        {
            case Ending.Lift: crate.Transform.Position = new Vector3(0, 4, 0); break;
            case Ending.SwitchOffCollider: world.Collider(crate).Enabled = false; break;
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

    public static TheoryData<string, bool> WorldsAndOrders => PhysicsWorld.InBoth(true, false);

    [Theory]
    [MemberData(nameof(WorldsAndOrders))]
    public void A_child_collider_joins_the_ancestor_body_at_its_offset_and_its_events_reach_the_body_owner_once(string kind, bool colliderFirst)
    {
        var world = PhysicsWorld.Of(kind);
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        var runner = world.At("runner", new Vector3(0, 3, 0));
        var runnerLog = runner.Add<ContactRecorder>();
        if (!colliderFirst) world.AddBody(runner);
        var hips = world.At("hips", Vector3.Zero, runner);
        var feet = world.At("feet", new Vector3(1, -1, 0.5f), hips);
        world.AddBox(feet, Vector3.One);
        var feetLog = feet.Add<ContactRecorder>();
        if (colliderFirst) world.AddBody(runner);

        world.Seconds(2);

        Assert.Same(world.Body(runner), world.BodyOfCollider(feet));
        Assert.Equal(2.0f, world.Position(runner).Y, 0.03f);
        Assert.Equal(0, world.Position(runner).X, 1e-3f);
        Assert.Equal(0, world.Position(runner).Z, 1e-3f);
        Assert.Single(runnerLog.Events, e => e == "CollisionEnter:ground");
        Assert.Single(feetLog.Events, e => e == "CollisionEnter:ground");
        Assert.Equal(runnerLog.Events, feetLog.Events);
        Assert.Single(groundLog.Events, e => e == "CollisionEnter:feet");
        Assert.All(groundLog.Events, e => Assert.EndsWith(":feet", e));
    }

    /// <summary>In 2D the runner must be dynamic to meet a kinematic body's trigger (see <see cref="Visits"/>).</summary>
    public static TheoryData<string, BodyType> Runners => new()
    {
        { "2D", BodyType.Dynamic }, { "3D", BodyType.Dynamic }, { "3D", BodyType.Kinematic },
    };

    [Theory]
    [MemberData(nameof(Runners))]
    public void A_trigger_on_a_child_reaches_the_scripts_of_the_body_owner_and_of_the_child(string kind, BodyType runnerBody)
    {
        var world = PhysicsWorld.Of(kind);
        var elephant = world.At("elephant", Vector3.Zero);
        world.AddBody(elephant, BodyType.Kinematic);
        var elephantLog = elephant.Add<ContactRecorder>();
        var reach = world.At("reach", new Vector3(2, 0, 0), elephant);
        world.AddBox(reach, Vector3.One, trigger: true);
        var reachLog = reach.Add<ContactRecorder>();
        var runner = world.Crate(new Vector3(5, 0, 0), runnerBody, gravityScale: 0, name: "runner");

        world.Step();
        Assert.Empty(elephantLog.Events);

        elephant.Transform.Position = new Vector3(2.5f, 0, 0);
        world.Step();

        Assert.Equal(["TriggerEnter:runner"], elephantLog.Take());
        Assert.Equal(["TriggerEnter:runner"], reachLog.Take());
        Assert.Equal(new Vector3(5, 0, 0), world.Position(runner));
    }

    public static TheoryData<string, string> SwitchedOff =>
        PhysicsWorld.InBoth("ground collider off", "ground inactive", "crate collider off", "crate body off");

    [Theory]
    [MemberData(nameof(SwitchedOff))]
    public void A_switched_off_collider_body_or_inactive_object_touches_nothing(string kind, string what)
    {
        var world = PhysicsWorld.Of(kind);
        var ground = world.Ground();
        var groundLog = ground.Add<ContactRecorder>();
        var crate = world.Crate(new Vector3(0, 2, 0));
        var crateLog = crate.Add<ContactRecorder>();
        switch (what)
        {
            case "ground collider off": world.Collider(ground).Enabled = false; break;
            case "ground inactive": ground.SetActive(false); break;
            case "crate collider off": world.Collider(crate).Enabled = false; break;
            case "crate body off": world.Body(crate).Enabled = false; break;
        }

        world.Seconds(1);

        if (what == "crate body off") Assert.Equal(2, world.Position(crate).Y);
        else Assert.True(world.Position(crate).Y < -1, $"crate stopped at {world.Position(crate).Y}");
        Assert.Empty(groundLog.Events);
        Assert.Empty(crateLog.Events);
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void A_collider_switched_back_on_touches_again(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        var collider = world.Collider(world.Ground());
        collider.Enabled = false;
        var crate = world.Crate(new Vector3(0, 1, 0));
        world.Step(2);

        collider.Enabled = true;
        world.Seconds(1);

        Assert.Equal(1.0f, world.Position(crate).Y, 0.05f);
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void A_trigger_switched_on_again_enters_anew_where_it_is_now_and_pushes_nothing(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        var fighter = world.At("fighter", Vector3.Zero);
        world.AddBody(fighter, gravityScale: 0);
        var fist = world.At("fist", new Vector3(1.5f, 0, 0), fighter);
        var volume = world.AddBox(fist, Vector3.One, trigger: true);
        var fistLog = fist.Add<ContactRecorder>();
        var right = world.Crate(new Vector3(2, 0, 0), gravityScale: 0, name: "right");
        var left = world.Crate(new Vector3(-2, 0, 0), gravityScale: 0, name: "left");
        void Switch(bool on) => volume.Enabled = on;

        List<string> Punch()
        {
            Switch(true);
            world.Step();
            var events = fistLog.Take();
            Switch(false);
            world.Step(2);
            return events;
        }

        Assert.Equal(["TriggerEnter:right"], Punch());
        Assert.Empty(fistLog.Events);
        Assert.Equal(["TriggerEnter:right"], Punch());
        // Turned round while off: the volume comes back on the other side.
        fist.Transform.LocalPosition = world.Flatten(new Vector3(-1.5f, 0, 0));
        Assert.Equal(["TriggerEnter:left"], Punch());
        Assert.Equal(Vector3.Zero, world.Position(fighter));
        Assert.Equal(world.Flatten(new Vector3(2, 0, 0)), world.Position(right));
        Assert.Equal(world.Flatten(new Vector3(-2, 0, 0)), world.Position(left));
    }

    public static TheoryData<string, (int, int, bool)> LayerPairs =>
        PhysicsWorld.InBoth((8, 9, true), (8, 10, true), (8, 10, false), (8, 9, false), (9, 8, false));

    [Theory]
    [MemberData(nameof(LayerPairs))]
    public void The_layer_matrix_decides_which_layers_collide(string kind, (int A, int B, bool Collide) pair)
    {
        var (layerA, layerB, collide) = pair;
        var world = PhysicsWorld.Of(kind);
        var ground = world.Ground();
        ground.Layer = 9;
        var crate = world.Crate(new Vector3(0, 2, 0));
        crate.Layer = 8;
        world.SetLayersCollide(layerA, layerB, collide);

        world.Seconds(1);

        bool landed = world.Position(crate).Y > 0.9f;
        Assert.Equal(collide || (layerA, layerB) is not ((8, 9) or (9, 8)), landed);
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void Layers_stopping_to_collide_end_a_resting_contact_and_keep_a_trigger_quiet(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        var ground = world.Ground();
        ground.Layer = 9;
        var zone = world.At("zone", new Vector3(0, 1, 0));
        world.AddBox(zone, Vector3.One, trigger: true);
        zone.Layer = 9;
        var crate = world.Crate(new Vector3(0, 1, 0));
        crate.Layer = 8;
        var crateLog = crate.Add<ContactRecorder>();
        world.Step(3);
        Assert.Contains("TriggerStay:zone", crateLog.Take());

        world.SetLayersCollide(8, 9, false);
        world.Seconds(1);

        Assert.Equal(["CollisionExit:ground"], crateLog.Events);
        Assert.True(world.Position(crate).Y < -1);
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void Setting_the_layer_matrix_outside_its_32_layers_is_refused(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        Assert.Throws<ArgumentOutOfRangeException>(() => world.SetLayersCollide(0, 32, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => world.SetLayersCollide(-1, 3, false));
    }
}
