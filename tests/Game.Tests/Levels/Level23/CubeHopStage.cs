using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level23;

/// <summary>
/// A running scene with the result panel, a camera and a jumper carrying <see cref="level23"/>
/// (a unit box on a body, no platform gravity unless asked), stepped one physics tick a frame.
/// </summary>
internal sealed class CubeHopStage
{
    private CubeHopStage(GameRuntime runtime)
    {
        Runtime = runtime;
        Jumper = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<level23>()!;
    }

    public GameRuntime Runtime { get; }
    public level23 Jumper { get; }
    public Scene Scene => Runtime.Scene;
    public RigidBody3D Body => Jumper.Object.Get<RigidBody3D>()!;
    public Vector3 Position => Jumper.Transform.Position;
    public SceneObject Camera => Scene.MainCamera!.Object;
    public butonlar Panel => Runtime.Panel();

    public static CubeHopStage Start(Action<level23> tune, Vector3 at, BodyType body = BodyType.Dynamic,
        float gravityScale = 0, Action<Scene>? more = null) => new(TestRuntime.Start(scene =>
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Platform.Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(2, 5, -20);
        camera.Add(new Camera { Orthographic = false });
        ResultPanel.Add(scene);

        var jumper = scene.Create("jumper");
        jumper.Tag = SceneNames.PlayerTag;
        jumper.Transform.LocalPosition = at;
        jumper.Add(new RigidBody3D { Type = body, GravityScale = gravityScale });
        jumper.Add(new BoxCollider3D { Offset = new Vector3(0, 0.5f, 0) });
        var script = new level23 { cube = Cube, redCube = Goal };
        tune(script);
        jumper.Add(script);
        more?.Invoke(scene);
    }));

    public static readonly Template Cube = new("cube", root =>
        root.Add(new BoxCollider3D { Size = new Vector3(2, 1, 2), Offset = new Vector3(0, -0.5f, 0) }));

    public static readonly Template Goal = new("goal", root =>
    {
        root.Add(new BoxCollider3D { Size = new Vector3(2, 1, 2), Offset = new Vector3(0, -0.5f, 0) });
        root.Scene.Create("redCube", root);
    });

    /// <summary>Frames of exactly one physics tick each.</summary>
    public void Ticks(int count = 1) => Runtime.Frames(count, SceneClock.FixedStep);

    /// <summary>Ticks until <paramref name="done"/> holds, at most <paramref name="maxTicks"/>; true if it held.</summary>
    public bool TicksUntil(Func<bool> done, int maxTicks)
    {
        for (int i = 0; i < maxTicks && !done(); i++) Ticks();
        return done();
    }

    public void Tick(Action<InputFrame> input) => Runtime.Frame(input, SceneClock.FixedStep);
}
