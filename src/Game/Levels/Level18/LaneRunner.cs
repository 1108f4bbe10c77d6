using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// Level 18's runner, in two objects. "runner", tagged "Player", is what the scripts move and
/// what touches the cars: <see cref="player"/> (speed 0, so its held flags only choose lanes),
/// the runner's <see cref="level18"/>, a weightless body with the solid "hitbox" as child 0, and
/// <see cref="RunnerSweep"/>. It draws nothing, because turning sets its z scale to 0; the drawn
/// runner is a figure of its own that follows it, three times the kit's size.
/// </summary>
public static class LaneRunner
{
    public const float Scale = 3;
    public static readonly Vector3 HitboxSize = new(1.4f, 5.2f, 1.4f);

    // The fighter's parameters, which the player script sets; they drive nothing here.
    private static readonly ControllerDefinition Controls = new ControllerDefinition("laneRunner")
        .Bool("walk").Bool("dead").Bool("v1").Bool("v2").Bool("v3")
        .Layer("base", 1, layer => layer.State("run", null));

    /// <summary>The runner standing at <paramref name="feet"/>; returns its "Player" object.</summary>
    public static SceneObject Add(Scene scene, Vector3 feet)
    {
        var half = new Vector3(0, HitboxSize.Y / 2, 0);
        var runner = scene.Create("runner");
        runner.Tag = SceneNames.PlayerTag;
        runner.Layer = PhysicsLayers.IgnoreRaycast;
        runner.Transform.LocalPosition = feet + half;
        runner.Add(new RigidBody3D { GravityScale = 0, LinearDamping = 5 });
        var hitbox = scene.Create("hitbox", runner);
        hitbox.Layer = PhysicsLayers.IgnoreRaycast;
        hitbox.Add(new BoxCollider3D { Size = HitboxSize });
        runner.Add(new AnimationController { Definition = Controls });
        runner.Add(new AudioSource());
        runner.Add(new player { walkAudio = FightSounds.Footsteps });
        runner.Add(new level18());
        runner.Add(new RunnerSweep { HalfWidth = HitboxSize.X / 2 });

        var figure = RunnerFigure.Add(scene, "runnerFigure", null, RunnerLook.Hero);
        figure.Transform.LocalScale = new Vector3(Scale);
        figure.Add(new Follow { Target = runner, Offset = -half });
        figure.Add(new RunnerPose());
        figure.Add(new BlobShadow { Radius = 0.5f * Scale });
        return runner;
    }
}
