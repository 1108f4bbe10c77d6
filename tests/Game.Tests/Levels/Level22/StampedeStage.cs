using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level22;

/// <summary>
/// A small stampede of our own making: the result panel, the player's runner at the origin with
/// the real elephant template and a bare track segment, and whatever <c>build</c> adds. Played
/// at 60 frames a second; nothing has run yet.
/// </summary>
internal sealed class StampedeStage
{
    public static readonly Template BareSegment = new("ground", _ => { });

    public StampedeStage(Action<Scene>? build = null, bool leadRuns = true)
    {
        Runtime = TestRuntime.Start(scene =>
        {
            ResultPanel.Add(scene);
            Lead = new level22 { ground = BareSegment, elephant = ElephantTemplate.Template, Enabled = leadRuns };
            Player = RaceRunner.Add(scene, "runner", Vector3.Zero, RunnerLook.Hero, Lead, SceneNames.PlayerTag);
            build?.Invoke(scene);
        });
    }

    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.Scene;
    public SceneObject Player { get; private set; } = null!;
    public level22 Lead { get; private set; } = null!;
    public butonlar Panel => ResultPanel.Of(Scene);

    public void Frames(int count) => Runtime.Frames(count);
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>A bot runner of the race, facing +z.</summary>
    public static level22 Bot(Scene scene, Vector3 at, float scanWaited = 0)
    {
        var bot = new level22 { bot_char_sure = scanWaited };
        RaceRunner.Add(scene, "bot", at, RunnerLook.Rival, bot);
        return bot;
    }

    /// <summary>A standing object named <paramref name="root"/> with a trigger slab across the track, and a child named <paramref name="firstChild"/> if given.</summary>
    public static SceneObject Gate(Scene scene, string root, string? firstChild, float z)
    {
        var gate = scene.Create(root);
        gate.Transform.LocalPosition = new Vector3(0, 0, z);
        if (firstChild is not null) scene.Create(firstChild, gate);
        gate.Add(new BoxCollider3D { Size = new Vector3(14, 3, 0.5f), Offset = new Vector3(0, 1.5f, 0), IsTrigger = true });
        return gate;
    }

    /// <summary>An elephant standing still where the test puts it; it charges only if the player's runner lists it.</summary>
    public SceneObject Elephant(Vector3 at, bool listed = true)
    {
        var e = Scene.Instantiate(ElephantTemplate.Template, at, Quaternion.Identity);
        if (listed) Lead.elephants.Add(e);
        return e;
    }

    public static float Yaw(SceneObject o)
    {
        float yaw = o.Transform.EulerAngles.Y;
        return yaw > 180 ? yaw - 360 : yaw;
    }
}
