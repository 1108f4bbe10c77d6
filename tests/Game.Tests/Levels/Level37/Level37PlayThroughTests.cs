using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level37;

/// <summary>Level 37 played with the push key and button, as a player would.</summary>
public class Level37PlayThroughTests
{
    /// <summary>Hold Push for two seconds, more than the iceberg needs to reach the shelf.</summary>
    public const string Win = """
        1.0 key-down Space
        3.0 key-up Space
        """;

    public const double WinSeconds = 4;

    private static SceneObject Iceberg(GameRuntime runtime) => runtime.Scene.Find("iceberg")!;

    [Theory]
    [InlineData(Win)]
    [InlineData("1.0 press push\n3.0 release push")]
    public void Holding_push_brings_the_iceberg_to_the_shelf_and_the_penguins_go_off_together(string script)
    {
        var runtime = GamePlay.Run(37, 37, script, WinSeconds);

        Assert.True(Iceberg(runtime).Transform.Position.X > Level37Scene.Target.X - 1);
        Assert.True(runtime.Panel().başardın);
        Assert.Equal(38, runtime.Settings.GetInt(GameSettings.ProgressKey));

        var penguin2 = runtime.Scene.Find("penguin2")!;
        float waiting = penguin2.Transform.Position.X;
        GamePlay.Play(runtime, "0.5 click AdClose", 10);
        Assert.Null(runtime.Scene.Find("penguin1"));
        Assert.True(penguin2.GetChild(0).ActiveSelf);
        Assert.True(penguin2.Transform.Position.X > waiting + 1);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Letting_go_halfway_leaves_the_iceberg_there_and_pushing_again_finishes_the_job()
    {
        var runtime = GamePlay.Run(37, 37, "1.0 key-down Space\n1.4 key-up Space", 3);
        var halfway = Iceberg(runtime).Transform.Position;
        Assert.True(halfway.X > Level37Scene.IcebergStart.X + 2 && halfway.X < Level37Scene.Target.X - 2, $"at {halfway}");
        Assert.True(Iceberg(runtime).GetChild(0).ActiveSelf);
        Assert.False(runtime.Panel().başardın);

        GamePlay.Play(runtime, "0.5 key-down Space\n2.0 key-up Space", 3);
        Assert.True(runtime.Panel().başardın);
    }

    [Fact]
    public void Left_idle_nothing_happens_the_level_cannot_be_lost()
    {
        var runtime = GamePlay.Run(37, 37, "", 30);

        Assert.Equal(Level37Scene.IcebergStart, Iceberg(runtime).Transform.Position);
        Assert.False(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }
}
