using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level24;

/// <summary>
/// Level 24, "Run to the flag": a path winds between stone walls, there and back across the
/// field three times, from the runner at the near right to the flag at the far left. The runner
/// runs while the joystick is dragged, the way the knob points; the whole field is in view.
/// </summary>
public static class Level24Scene
{
    private static readonly WallMap Field = new(2,
        "###################",
        "#F................#",
        "#.......#.........#",
        "##############....#",
        "##############....#",
        "#.................#",
        "#.....#...........#",
        "#....##############",
        "#....##############",
        "#..........#......#",
        "#.......#........S#",
        "###################");

    public static Level Level { get; } = new(24, "Run to the flag", $"Run to the flag! Drag the stick or hold {StickKeys.Arrows.Left} {StickKeys.Arrows.Up} {StickKeys.Arrows.Right} {StickKeys.Arrows.Down}", Build);

    private const float RunnerScale = 2.1f;

    public static void Build(Scene scene)
    {
        Outdoors.Add(scene, new Vector3(6, 34, -6), 66, 50, 60, 120);

        Field.Build(scene, Palette.Grass, Palette.Stone, 1.2f);
        JoystickRun.Flag(scene, Field.Flag, 1.5f);
        // Larger than in the maze: from this high a runner of the usual size is hard to follow.
        JoystickRun.Add(scene, Field.Start, -90, RunnerScale);

        LevelFrame.Add(scene, LevelFrame.BannerLow);
    }
}
