using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level24;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level26;

/// <summary>
/// Level 26, "The maze": a hedge maze longer than the screen, the runner at its near left corner
/// and the flag at its far right. The joystick runs the runner as in level 24, and the camera
/// keeps behind it up the maze, looking down from high enough to see the turns ahead.
/// </summary>
public static class Level26Scene
{
    private const float CameraHeight = 20;
    private const float CameraPitch = 35;

    private static readonly WallMap Maze = new(1.5f,
        "###################",
        "#........#......FF#",
        "#........#......FF#",
        "#..#######..#..#..#",
        "#.....#.....#..#..#",
        "#.....#.....#..#..#",
        "#..#..#..####..####",
        "#..#........#.....#",
        "#..#........#.....#",
        "#..#############..#",
        "#........#.....#..#",
        "#........#.....#..#",
        "#######..#..#..#..#",
        "#..#.....#..#.....#",
        "#..#.....#..#.....#",
        "#..#..#..#..####..#",
        "#.....#..#.....#..#",
        "#.....#..#.....#..#",
        "#..####..####..#..#",
        "#...........#.....#",
        "#...........#.....#",
        "################..#",
        "#........#........#",
        "#........#........#",
        "#..####..#..#######",
        "#..#.....#..#.....#",
        "#..#.....#..#.....#",
        "#..#..#..#..#..#..#",
        "#..#.....#.....#..#",
        "#..#.....#.....#..#",
        "#..####..#######..#",
        "#SS#..............#",
        "#SS#..............#",
        "###################");

    public static Level Level { get; } = new(26, "The maze", $"Find the way to the flag! Drag the stick or hold {StickKeys.Arrows.Left} {StickKeys.Arrows.Up} {StickKeys.Arrows.Right} {StickKeys.Arrows.Down}", Build);

    public static void Build(Scene scene)
    {
        // Low enough to show the flag at the far end from the start. A little right of the maze's middle, so that the joystick at the bottom right covers less of it.
        Outdoors.Add(scene, new Vector3(4, CameraHeight, Maze.Start.Z - joystick.CameraBehind), CameraPitch, 55, 55, 110);

        Maze.Build(scene, Palette.Sun.Mix(Palette.Earth, 0.35f), Palette.GrassDark, 1.4f);
        // Big enough to be made out from the far end of the maze.
        JoystickRun.Flag(scene, Maze.Flag, 2.2f);
        JoystickRun.Add(scene, Maze.Start, 0).camera = true;

        LevelFrame.Add(scene, LevelFrame.BannerLow);
    }
}
