using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level40;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Fighting.Weapons;

/// <summary>Level 40 with a wave that never ends, played for ten minutes of game time.</summary>
public class EndlessBrawlTests
{
    [Fact]
    public void Ten_minutes_of_axes_hammer_blows_and_knock_outs_leave_nothing_behind()
    {
        var endless = new SceneDefinition(40, "endless last brawl", scene =>
        {
            Level40Scene.Build(scene);
            scene.Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!.maxEnemy = int.MaxValue;
        });
        var runtime = GamePlay.Start(40, 40, [endless]);
        const int minutes = 10;
        var runner = new HeadlessRunner(runtime, GamePlay.Fps, InputScript.Parse(FightScript.Repeat(1, minutes * 60, 0.3,
            "tap-key D; tap-key F", "tap-key A; tap-key H", "tap-key D; tap-key H",
            "tap-key A; tap-key F", "tap-key D; tap-key H", "tap-key A; tap-key H")));

        var most = new int[minutes];
        for (int minute = 0; minute < minutes; minute++)
            for (int frame = 0; frame < 60 * GamePlay.Fps; frame++)
            {
                runner.Step();
                most[minute] = Math.Max(most[minute], runtime.Scene.ObjectCount);
            }

        Assert.False(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Scene.Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!.deadCount > 400);
        // The count rises and falls with the brawlers on screen, but a leak would only climb: the last
        // minute's busiest moment is at most a couple of brawlers above the first minutes'.
        int brawler = BrawlerSize();
        Assert.True(most[^1] <= most[..2].Max() + 2 * brawler, string.Join(", ", most));
        Assert.Empty(runtime.Faults);
    }

    private static int BrawlerSize()
    {
        var runtime = GamePlay.Start(40, 40, [new SceneDefinition(40, "one brawler", s => s.Instantiate(BrawlerTemplates.Brawler, default))]);
        return runtime.Scene.ObjectCount;
    }
}
