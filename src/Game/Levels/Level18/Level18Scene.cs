using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// Level 18, "Lane runner": the runner races up an endless three-lane road past a hundred
/// standing cars. The hold buttons (and the arrow keys) move it one lane per tap; a car touched
/// fails the level, 141 pieces of road passed win it. The road fades into the sky ahead.
/// </summary>
public static class Level18Scene
{
    public static readonly KeyAction LaneLeft = new("level18.left", "lane left", Key.Left);
    public static readonly KeyAction LaneRight = new("level18.right", "lane right", Key.Right);

    public static IReadOnlyList<float> LaneX { get; } = [-8, 0, 8];

    /// <summary>The runner starts this far back, so that the first car comes after the banner has gone.</summary>
    private const float RunUp = 2000;

    /// <summary>The run-up is laid back to beyond the camera's view behind the runner.</summary>
    private const float RunUpRoad = RunUp + 400;

    private const float RoadTop = level18.RoadY + RoadPiece.Bed;

    public static Level Level { get; } = new(18, "Lane runner", $"Dodge the cars! Change lanes with {LaneLeft} / {LaneRight} or the buttons", Build);

    public static void Build(Scene scene)
    {
        var sun = scene.Create("sun");
        sun.Transform.LocalEulerAngles = new Vector3(55, -35, 0);
        sun.Add(new Light { Ambient = 0.55f });

        // The run-up's pieces are named "abc", which the road never removes.
        for (float z = -level18.PieceLength; z > -RunUpRoad; z -= level18.PieceLength)
            scene.Instantiate(RoadPiece.Template, new Vector3(0, level18.RoadY, z)).Name = "abc";
        var runner = LaneRunner.Add(scene, new Vector3(0, RoadTop, -RunUp));
        AddCamera(scene, runner);

        var levelScript = scene.Create(SceneNames.LevelScript);
        var lanes = new SceneObject[LaneX.Count];
        for (int i = 0; i < lanes.Length; i++)
        {
            lanes[i] = scene.Create("lane" + i, levelScript);
            lanes[i].Transform.LocalPosition = new Vector3(LaneX[i], RoadTop, 0);
        }
        var hud = Ui.Canvas(scene, "hud", 10);
        levelScript.Add(new level18
        {
            yol = RoadPiece.Template,
            Car = TrafficCar.Template,
            arabaNoktalari = lanes,
            bar = ProgressBar.Add(scene, hud, "bar", "Distance", Palette.Grass),
        });

        var controls = Ui.Canvas(scene, "controls", 20);
        controls.Add(KeyLegend.Of(scene, "change lane", LaneLeft, LaneRight));
        ArrowButtons.Add<UITrigger>(scene, controls, LaneLeft, LaneRight, bindKeys: true, rightAt: ArrowButtons.FarRightAt);

        LevelFrame.Add(scene, LevelFrame.BannerLow);
    }

    /// <summary>A long lens high behind the runner: the lanes stay in view and cars show far up the road.</summary>
    private static void AddCamera(Scene scene, SceneObject runner)
    {
        var camera = Outdoors.Add(scene, Vector3.Zero, 10, 18, 600, 1800, new OutdoorView { Near = 1, Far = 2000, Sun = null });
        camera.Add(new Follow { Target = runner, Offset = new Vector3(0, 40, -155), Sideways = 0 });
    }
}
