using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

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

    /// <summary>Levels where the player must watch something from the first frame on: what, by name.</summary>
    public static TheoryData<int, string> Watched => new()
    {
        { 10, "op" },
        { 10, "car" },
        { 31, "op" },
        { 31, "car" },
        { 11, "bigboss" },
    };

    [Theory]
    [MemberData(nameof(Watched))]
    public void The_banner_leaves_in_sight_what_the_player_must_watch(int level, string watched)
    {
        var runtime = GamePlay.Start(level, progress: level);
        var scene = runtime.Scene;
        var (min, max) = scene.FindAny("bannerCard")!.Get<UiRect>()!.ScreenRect;
        int looks = 0;
        while (scene.Find("banner") is not null)
        {
            GamePlay.Play(runtime, "", 0.2);
            var seen = scene.Objects.Where(o => o.Name == watched).SelectMany(Descendants)
                .Select(o => scene.MainCamera!.WorldToScreen(o.Transform.Position))
                .Where(p => p.X >= 0 && p.X <= Screen.Width && p.Y >= 0 && p.Y <= Screen.Height).ToList();
            if (seen.Count > 0) looks++;
            Assert.DoesNotContain(seen, p => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y);
        }
        Assert.True(looks > 0, $"no {watched} in sight under the banner");
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);
}
