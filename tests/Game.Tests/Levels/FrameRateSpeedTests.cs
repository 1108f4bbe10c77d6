using System.Numerics;
using LittleLevels.Game.Levels.Level24;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels;

/// <summary>
/// What moves through a physics move each frame keeps its speed at any frame rate, in the real
/// levels played headless: the same second of play covers the same ground at 30 frames a second as at 240.
/// </summary>
public sealed class FrameRateSpeedTests
{
    private const double Settle = 0.5;
    private const double Window = 1;

    public static TheoryData<int> Rates() => [30, 60, 120, 240];

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_joystick_runners_run_at_their_speed(int fps)
    {
        // Both start with a straight run ahead of them: level 24's along the bottom row, level 26's up the first column.
        Assert.Equal(JoystickRun.RunSpeed, Speed(24, fps, "0 key-down Left", Runner), JoystickRun.RunSpeed * 0.02f);
        Assert.Equal(JoystickRun.RunSpeed, Speed(26, fps, "0 key-down Up", Runner), JoystickRun.RunSpeed * 0.02f);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_dragon_flies_and_the_villagers_walk_at_their_speeds(int fps)
    {
        Assert.Equal(Level27Scene.DragonSpeed, Speed(27, fps, "", Runner), Level27Scene.DragonSpeed * 0.02f);

        var runtime = GamePlay.Start(27, 27);
        var runner = new HeadlessRunner(runtime, fps);
        runner.RunFor(Settle);
        var walkers = runtime.Scene.Objects.Where(o => o.Get<villagePeople>() is { Enabled: true }).ToList();
        var paths = new float[walkers.Count];
        var last = walkers.Select(w => w.Transform.Position).ToArray();
        while (runner.Elapsed < Settle + Window - runner.FrameTime / 2)
        {
            runner.Step();
            for (int i = 0; i < walkers.Count; i++)
            {
                var at = walkers[i].Transform.Position;
                paths[i] += Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(last[i].X, last[i].Z));
                last[i] = at;
            }
        }

        Assert.NotEmpty(walkers);
        // A villager pressed against a wall or another walks less; most walk free.
        float median = paths.Order().ElementAt(paths.Length / 2) / (float)Window;
        Assert.Equal(Level27Scene.VillagerSpeed, median, Level27Scene.VillagerSpeed * 0.02f);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_zombie_yard_shot_flies_at_its_speed(int fps)
    {
        var runtime = GamePlay.Start(36, 36);
        var runner = new HeadlessRunner(runtime, fps, InputScript.Parse("0.2 tap-key A"));
        Assert.True(runner.RunUntil(() => runtime.Scene.FindAny("bullet") is not null, 1), "no shot was fired");
        var shot = runtime.Scene.FindAny("bullet")!;
        var from = shot.Transform.Position;
        double start = runner.Elapsed;

        runner.RunFor(0.5);

        float speed = Vector3.Distance(shot.Transform.Position, from) / (float)(runner.Elapsed - start);
        float set = shot.Get<bullet>()!.speed;
        Assert.Equal(set, speed, set * 0.02f);
    }

    private static SceneObject Runner(Scene scene) => scene.FindWithTag(SceneNames.PlayerTag)!;

    /// <summary>How fast <paramref name="mover"/> goes over a second of the level played with <paramref name="script"/>, once under way.</summary>
    private static float Speed(int level, int fps, string script, Func<Scene, SceneObject> mover)
    {
        var runtime = GamePlay.Start(level, level);
        var runner = new HeadlessRunner(runtime, fps, InputScript.Parse(script));
        runner.RunFor(Settle);
        var subject = mover(runtime.Scene);
        var from = subject.Transform.Position;
        double start = runner.Elapsed;
        runner.RunFor(Window);
        return Vector3.Distance(subject.Transform.Position, from) / (float)(runner.Elapsed - start);
    }
}
