using System.Numerics;
using LittleLevels.Game.Art;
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
    private const float CameraPitch = 44;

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

    public static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.LocalPosition = new Vector3(0, CameraHeight, Maze.Start.Z - 18);
        camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        camera.Add(new Camera { Orthographic = false, FieldOfView = 55, Background = Palette.Sky, FogStart = 45, FogEnd = 90 });
        var sun = scene.Create("sun");
        sun.Transform.LocalEulerAngles = new Vector3(55, -30, 0);
        sun.Add(new Light { Ambient = 0.55f });

        Maze.Build(scene, Palette.Sun.Mix(Palette.Earth, 0.35f), Palette.GrassDark, 1.4f);
        JoystickRun.Flag(scene, Maze.Flag);
        JoystickRun.Add(scene, Maze.Start, 0).camera = true;

        LevelFrame.Add(scene);
    }
}
