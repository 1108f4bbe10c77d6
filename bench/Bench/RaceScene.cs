using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>
/// A busy 3D scene of the kind the late levels have: a track of 40 static segments, eight
/// runners on kinematic bodies moved by physics moves, twelve elephants with trigger volumes
/// charging through them, thirty crates tumbling onto the track, and a look-ahead ray per
/// runner each frame.
/// </summary>
public static class RaceScene
{
    public const int Runners = 8;
    public const int Elephants = 12;
    public const int Crates = 30;

    public static SceneDefinition Definition { get; } = new(40, "3D race", Build);

    private static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(0, 6, -10);
        camera.Add(new Camera { Orthographic = false });
        for (int i = 0; i < 40; i++)
        {
            var segment = scene.Create("ground");
            segment.Transform.LocalPosition = new Vector3(0, -0.5f, i * 4.08f);
            segment.Add(new BoxCollider3D { Size = new Vector3(12, 1, 4.08f) });
        }
        for (int i = 0; i < Runners; i++)
        {
            var runner = scene.Create("runner");
            runner.Transform.LocalPosition = new Vector3(-5 + i * 1.4f, 0.9f, 0);
            runner.Add(new CapsuleCollider3D { Radius = 0.35f, Height = 1.8f, IsTrigger = true });
            runner.Add(new RigidBody3D { Type = BodyType.Kinematic });
            runner.Add(new Runner());
            RunnerFigure.Add(scene, "figure", runner, RunnerLook.Hero).Transform.LocalPosition = new Vector3(0, -0.9f, 0);
        }
        for (int i = 0; i < Elephants; i++)
        {
            var elephant = scene.Create("elephant");
            elephant.Transform.LocalPosition = new Vector3(-5 + i % 6 * 2, 0, -20 - i * 6);
            var geo = ElephantFigure.Add(scene, "GEO", elephant, Palette.Stone, Palette.Paper);
            geo.Add(new BoxCollider3D { Size = new Vector3(2, 3, 4.4f), Offset = new Vector3(0, 1.5f, 0), IsTrigger = true });
            elephant.Add(new Charger());
        }
        for (int i = 0; i < Crates; i++)
        {
            var crate = scene.Create("crate");
            crate.Transform.LocalPosition = new Vector3(-4 + i % 5 * 2, 2 + i / 5 * 1.5f, 20 + i % 3);
            crate.Add(new BoxCollider3D());
            crate.Add(new RigidBody3D { FreezeRotation = false });
        }
    }

    private sealed class Runner : Script
    {
        public int Seen;

        protected override void PhysicsTick()
        {
            var body = Object.Get<RigidBody3D>()!;
            body.MovePosition(Transform.Position + new Vector3(0, 0, 14 * FrameTime));
        }

        protected override void Tick()
        {
            if (Scene.Physics3D.RayCast(Transform.Position, Transform.Forward, 20) is { } hit && hit.Object.Name == "crate") Seen++;
        }

        protected override void OnTriggerEnter3D(SceneObject other) => Seen++;
    }

    private sealed class Charger : Script
    {
        protected override void Tick()
        {
            Transform.Translate(new Vector3(0, 0, 23 * FrameTime));
            if (Transform.Position.Z > 140) Transform.Position -= new Vector3(0, 0, 180);
        }
    }
}
