using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>
/// While the opening banner covers the scene the player is still reading: a player who waits it
/// out has lost nothing. Level 13 is among them, so these take their turn with the other tests that play it.
/// </summary>
[Collection(nameof(Level13Hold))]
public class FairStartTests
{
    [Theory]
    [MemberData(nameof(RegisteredLevelTests.Registered), MemberType = typeof(RegisteredLevelTests))]
    public void Left_idle_until_the_banner_has_gone_a_level_is_still_undecided(int level)
    {
        var runtime = GamePlay.Start(level, progress: level);
        var fader = runtime.Scene.Find("banner")!.Get<LevelBanner>()!;
        var fighter = runtime.Scene.FindWithTag(SceneNames.PlayerTag)?.Get<player>();
        int? health = fighter?.can;

        GamePlay.Play(runtime, "", fader.ShowSeconds + fader.FadeSeconds + 0.1);

        Assert.Null(runtime.Scene.Find("banner"));
        Assert.Null(Outcome.Of(runtime));
        Assert.Equal(health, fighter?.can);
    }
}
