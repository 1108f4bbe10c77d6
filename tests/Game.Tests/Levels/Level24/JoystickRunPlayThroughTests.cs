using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level24;

/// <summary>Levels 24 and 26 played with the joystick, by mouse drags and by the arrow keys.</summary>
public class JoystickRunPlayThroughTests
{
    /// <summary>
    /// Left along the near lane round the pillars, up the left gap, right along the middle lane,
    /// up the right gap and left along the far lane to the flag; a fresh drag for each leg.
    /// </summary>
    internal static void DragAlongThePath(GameRuntime runtime) => GamePlay.Play(runtime, """
        0.5   pointer-down 1100 200
        0.55  drag 1000 200
        3.1   drag 1030 270
        3.6   pointer-up 1030 270
        3.6   pointer-down 1100 200
        3.65  drag 1000 200
        6.5   pointer-up 1000 200
        6.5   pointer-down 1100 200
        6.55  drag 1101 300
        8.2   pointer-up 1101 300
        8.2   pointer-down 1100 200
        8.25  drag 1200 200
        14.1  pointer-up 1200 200
        14.1  pointer-down 1100 200
        14.15 drag 1101 300
        15.8  pointer-up 1101 300
        15.8  pointer-down 1100 200
        15.85 drag 1000 200
        """, 23);

    [Fact]
    public void Dragging_the_stick_along_the_winding_path_reaches_the_flag_on_level_24()
    {
        var runtime = GamePlay.Start(24, 24);
        LevelWins.Play(runtime, 24);

        Assert.True(runtime.Panel().başardın);
        Assert.Equal(25, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    /// <summary>From one turn of the maze's way to the next, at the runner's pace on this frame rate.</summary>
    internal static void ArrowsTurnByTurn(GameRuntime runtime) => GamePlay.Play(runtime, """
        0.50  key-down Up
        2.81  key-up Up
        2.81  key-down Right
        4.36  key-up Right
        4.36  key-down Down
        6.67  key-up Down
        6.67  key-down Right
        8.99  key-up Right
        8.99  key-down Up
        10.53 key-up Up
        10.53 key-down Left
        11.30 key-up Left
        11.30 key-down Down
        12.07 key-up Down
        12.07 key-down Left
        12.84 key-up Left
        12.84 key-down Up
        14.39 key-up Up
        14.39 key-down Right
        15.93 key-up Right
        15.93 key-down Up
        19.79 key-up Up
        19.79 key-down Left
        20.56 key-up Left
        20.56 key-down Up
        22.10 key-up Up
        22.10 key-down Right
        """, 24);

    [Fact]
    public void Holding_the_arrows_turn_by_turn_through_the_maze_reaches_the_flag_on_level_26()
    {
        var runtime = GamePlay.Start(26, 26);
        LevelWins.Play(runtime, 26);

        Assert.True(runtime.Panel().başardın);
        Assert.Equal(27, runtime.Settings.GetInt(GameSettings.ProgressKey));
        // The camera has kept 18 behind the runner all the way up the maze.
        var camera = runtime.Scene.MainCamera!.Transform.Position;
        Assert.Equal(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position.Z - joystick.CameraBehind, camera.Z, 0.01f);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(26)]
    public void A_runner_left_alone_stands_at_the_start_and_the_level_neither_wins_nor_fails(int level)
    {
        var runtime = GamePlay.Start(level, level);
        GamePlay.Wait(runtime, 0.1);
        var start = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position;

        GamePlay.Wait(runtime, 30);

        Assert.Equal(start, runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position);
        Assert.False(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }
}
