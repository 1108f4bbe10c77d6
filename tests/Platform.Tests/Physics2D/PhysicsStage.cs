using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics2D;

/// <summary>A running empty scene to which a test adds bodies and colliders, stepped one physics step at a time.</summary>
internal sealed class PhysicsStage
{
    public PhysicsStage()
    {
        Runtime = TestRuntime.Start(_ => { });
    }

    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.Scene;
    public PhysicsWorld2D World => Scene.Physics2D;

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public void Step(int steps = 1) => Runtime.Frames(steps, SceneClock.FixedStep);

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / SceneClock.FixedStep));

    public SceneObject At(string name, float x, float y, SceneObject? parent = null)
    {
        var o = Scene.Create(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    /// <summary>A static box 20 wide and 1 high whose top face lies at y = 0.5.</summary>
    public SceneObject Ground()
    {
        var ground = At("ground", 0, 0);
        ground.Add(new BoxCollider2D { Size = new Vector2(20, 1) });
        return ground;
    }

    /// <summary>A unit box with a rigid body.</summary>
    public SceneObject Crate(float x, float y, BodyType type = BodyType.Dynamic, float gravityScale = 1)
    {
        var crate = At("crate", x, y);
        crate.Add(new BoxCollider2D());
        crate.Add(new RigidBody2D { Type = type, GravityScale = gravityScale });
        return crate;
    }

    public static Vector2 Position(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}
