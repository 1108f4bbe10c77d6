using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics;

/// <summary>
/// One of the runtime's two physics worlds as the contract tests build in it: a running empty scene
/// stepped one physics step at a time, with boxes, bodies and layers, in three coordinates. The
/// flat world drops z wherever it is given one.
/// </summary>
public abstract class PhysicsWorld
{
    public static TheoryData<string> Both => new() { "2D", "3D" };

    /// <summary>Every row in each world.</summary>
    public static TheoryData<string, T> InBoth<T>(params T[] rows)
    {
        var data = new TheoryData<string, T>();
        foreach (var kind in new[] { "2D", "3D" })
            foreach (var row in rows) data.Add(kind, row);
        return data;
    }

    public static PhysicsWorld Of(string name) => name switch
    {
        "2D" => new Flat(),
        "3D" => new Deep(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "2D or 3D"),
    };

    protected PhysicsWorld()
    {
        Runtime = TestRuntime.Start(_ => { });
    }

    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.Scene;

    /// <summary>How high a unit crate comes to rest on <see cref="Ground"/>: the 3D engine lets shapes sink a hundredth into each other.</summary>
    public abstract float RestingY { get; }

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public void Step(int steps = 1) => Runtime.Frames(steps, SceneClock.FixedStep);

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / SceneClock.FixedStep));

    public SceneObject At(string name, Vector3 position, SceneObject? parent = null)
    {
        var o = Scene.Create(name, parent);
        o.Transform.LocalPosition = Flatten(position);
        return o;
    }

    /// <summary>A static slab 20 wide and 1 high whose top face lies at y = 0.5.</summary>
    public SceneObject Ground()
    {
        var ground = At("ground", Vector3.Zero);
        AddBox(ground, new Vector3(20, 1, 20));
        return ground;
    }

    /// <summary>A unit box with a rigid body.</summary>
    public SceneObject Crate(Vector3 position, BodyType type = BodyType.Dynamic, float gravityScale = 1, string name = "crate")
    {
        var crate = At(name, position);
        AddBox(crate, Vector3.One);
        AddBody(crate, type, gravityScale);
        return crate;
    }

    public Vector3 Position(SceneObject o) => o.Transform.Position;

    /// <summary>What this world keeps of a point or a motion: all of it in 3D, x and y in 2D.</summary>
    public abstract Vector3 Flatten(Vector3 v);

    public abstract Component AddBox(SceneObject o, Vector3 size, bool trigger = false);
    public abstract Component AddBody(SceneObject o, BodyType type = BodyType.Dynamic, float gravityScale = 1);
    public abstract Component Collider(SceneObject o);
    public abstract Component Body(SceneObject o);

    /// <summary>The body the collider of <paramref name="o"/> moves with.</summary>
    public abstract Component? BodyOfCollider(SceneObject o);

    public abstract Vector3 Velocity(SceneObject o);
    public abstract void SetVelocity(SceneObject o, Vector3 velocity);
    public abstract void SetMass(SceneObject o, float mass);
    public abstract void AddImpulse(SceneObject o, Vector3 impulse);
    public abstract void MovePosition(SceneObject o, Vector3 position);
    public abstract void FreezeRotation(SceneObject o, bool freeze);
    public abstract void SetLayersCollide(int layerA, int layerB, bool collide);

    /// <summary>The object whose collider lies under <paramref name="point"/>, seen from above.</summary>
    public abstract SceneObject? Under(Vector3 point);

    private sealed class Flat : PhysicsWorld
    {
        public override float RestingY => 1;
        public override Vector3 Flatten(Vector3 v) => v with { Z = 0 };

        public override Component AddBox(SceneObject o, Vector3 size, bool trigger = false) =>
            o.Add(new BoxCollider2D { Size = new Vector2(size.X, size.Y), IsTrigger = trigger });

        public override Component AddBody(SceneObject o, BodyType type = BodyType.Dynamic, float gravityScale = 1) =>
            o.Add(new RigidBody2D { Type = type, GravityScale = gravityScale });

        public override Component Collider(SceneObject o) => o.Get<Collider2D>()!;
        public override Component Body(SceneObject o) => o.Get<RigidBody2D>()!;
        public override Component? BodyOfCollider(SceneObject o) => o.Get<Collider2D>()!.Body;
        private static RigidBody2D Rigid(SceneObject o) => o.Get<RigidBody2D>()!;
        public override Vector3 Velocity(SceneObject o) => new(Rigid(o).Velocity, 0);
        public override void SetVelocity(SceneObject o, Vector3 velocity) => Rigid(o).Velocity = new Vector2(velocity.X, velocity.Y);
        public override void SetMass(SceneObject o, float mass) => Rigid(o).Mass = mass;
        public override void AddImpulse(SceneObject o, Vector3 impulse) => Rigid(o).AddImpulse(new Vector2(impulse.X, impulse.Y));
        public override void MovePosition(SceneObject o, Vector3 position) => Rigid(o).MovePosition(new Vector2(position.X, position.Y));
        public override void FreezeRotation(SceneObject o, bool freeze) => Rigid(o).FreezeRotation = freeze;
        public override void SetLayersCollide(int layerA, int layerB, bool collide) => Scene.Physics2D.SetLayersCollide(layerA, layerB, collide);
        public override SceneObject? Under(Vector3 point) => Scene.Physics2D.Pick(Flatten(point))?.Object;
    }

    private sealed class Deep : PhysicsWorld
    {
        public override float RestingY => 0.99f;
        public override Vector3 Flatten(Vector3 v) => v;

        public override Component AddBox(SceneObject o, Vector3 size, bool trigger = false) =>
            o.Add(new BoxCollider3D { Size = size, IsTrigger = trigger });

        public override Component AddBody(SceneObject o, BodyType type = BodyType.Dynamic, float gravityScale = 1) =>
            o.Add(new RigidBody3D { Type = type, GravityScale = gravityScale });

        public override Component Collider(SceneObject o) => o.Get<Collider3D>()!;
        public override Component Body(SceneObject o) => o.Get<RigidBody3D>()!;
        public override Component? BodyOfCollider(SceneObject o) => o.Get<Collider3D>()!.Body;
        private static RigidBody3D Rigid(SceneObject o) => o.Get<RigidBody3D>()!;
        public override Vector3 Velocity(SceneObject o) => Rigid(o).Velocity;
        public override void SetVelocity(SceneObject o, Vector3 velocity) => Rigid(o).Velocity = velocity;
        public override void SetMass(SceneObject o, float mass) => Rigid(o).Mass = mass;
        public override void AddImpulse(SceneObject o, Vector3 impulse) => Rigid(o).AddImpulse(impulse);
        public override void MovePosition(SceneObject o, Vector3 position) => Rigid(o).MovePosition(position);
        public override void FreezeRotation(SceneObject o, bool freeze) => Rigid(o).FreezeRotation = freeze;
        public override void SetLayersCollide(int layerA, int layerB, bool collide) => Scene.Physics3D.SetLayersCollide(layerA, layerB, collide);
        public override SceneObject? Under(Vector3 point) => Scene.Physics3D.RayCast(point + new Vector3(0, 10, 0), new Vector3(0, -1, 0))?.Object;
    }
}
