using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics3D;

/// <summary>A running empty scene to which a test adds 3D bodies and colliders, stepped one physics step at a time.</summary>
internal sealed class PhysicsStage3D
{
    public PhysicsStage3D(int seed = 1)
    {
        Runtime = TestRuntime.Of([new SceneDefinition(0, "t", _ => { }), new SceneDefinition(1, "next", _ => { })], seed: seed);
        Runtime.Start(0);
    }

    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.Scene;
    public PhysicsWorld3D World => Scene.Physics3D;

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++) Runtime.Frame(SceneClock.FixedStep, new InputFrame());
    }

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / SceneClock.FixedStep));

    public SceneObject At(string name, Vector3 position, SceneObject? parent = null)
    {
        var o = Scene.Create(name, parent);
        o.Transform.LocalPosition = position;
        return o;
    }

    /// <summary>A static slab 20 by 1 by 20 whose top face lies at y = 0.5.</summary>
    public SceneObject Ground()
    {
        var ground = At("ground", Vector3.Zero);
        ground.Add(new BoxCollider3D { Size = new Vector3(20, 1, 20) });
        return ground;
    }

    /// <summary>A unit box with a rigid body.</summary>
    public SceneObject Crate(Vector3 position, BodyType type = BodyType.Dynamic, float gravityScale = 1, string name = "crate")
    {
        var crate = At(name, position);
        crate.Add(new BoxCollider3D());
        crate.Add(new RigidBody3D { Type = type, GravityScale = gravityScale });
        return crate;
    }

    public static Vector3 Position(SceneObject o) => o.Transform.Position;
}
