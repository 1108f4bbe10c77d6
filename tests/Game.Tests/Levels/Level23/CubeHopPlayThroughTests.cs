using System.Globalization;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level23;

/// <summary>Levels 23 and 35 played as a player would: one jump a cube, a little past each cube's middle.</summary>
public class CubeHopPlayThroughTests
{
    // The jumper runs at 5 units a second from z 0; the ledge's middle would be cube -1's.
    private const double Speed = 5;
    private const double FirstMiddle = 25.39;
    private const double Spacing = 5.39;
    private const double PastMiddle = 0.6;

    /// <summary>The time of the jump from the cube before cube <paramref name="k"/> (the ledge for the first).</summary>
    private static double TakeOff(int k) => (FirstMiddle + (k - 1) * Spacing + PastMiddle) / Speed;

    private static string EveryJump(int maxStep, string lines) => string.Join('\n', Enumerable.Range(0, maxStep + 1)
        .Select(k => string.Format(CultureInfo.InvariantCulture, lines, TakeOff(k), TakeOff(k) + 0.15)));

    internal const string TapT = "{0:F2} tap-key T";
    private const string PressJump = "{0:F2} press jump\n{1:F2} release jump";

    public static TheoryData<int, int, string> Ways => new()
    {
        { 23, 15, TapT },
        { 23, 15, PressJump },
        { 35, 30, TapT },
        { 35, 30, PressJump },
    };

    /// <summary>One jump from each cube of the <paramref name="maxStep"/> + 1 to the red one, each made by the <paramref name="jump"/> lines.</summary>
    internal static void HopEveryCube(GameRuntime runtime, int maxStep, string jump) =>
        GamePlay.Play(runtime, EveryJump(maxStep, jump), TakeOff(maxStep) + 2);

    [Theory]
    [MemberData(nameof(Ways))]
    public void One_jump_a_cube_lands_on_the_red_cube_and_wins(int level, int maxStep, string jump)
    {
        var runtime = GamePlay.Start(level, level);
        Assert.Equal((maxStep + 1).ToString(CultureInfo.InvariantCulture), JumpsLeft(runtime));

        HopEveryCube(runtime, maxStep, jump);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("0", JumpsLeft(runtime));
        var jumper = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        Assert.InRange(jumper.Transform.Position.Y, -0.1f, 0.1f);
        Assert.Equal(level + 1, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(23)]
    [InlineData(35)]
    public void Standing_idle_runs_the_jumper_off_the_ledge_and_fails(int level)
    {
        var runtime = GamePlay.Start(level, level);

        GamePlay.Wait(runtime, TakeOff(0) + 1.5);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.True(runtime.PanelOpen());
        Assert.False(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<level23>()!.Enabled);
        Assert.Equal(level, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Missing_one_jump_drops_the_jumper_into_the_gap()
    {
        var jumps = EveryJump(15, TapT).Split('\n');
        var runtime = GamePlay.Run(23, 23, string.Join('\n', jumps.Where((_, k) => k != 6)), TakeOff(7) + 1);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal("10", JumpsLeft(runtime));
    }

    private static string JumpsLeft(GameRuntime runtime) => runtime.Scene.Find("jumpsLeft")!.Get<Label>()!.Text;
}
