using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Soak;

/// <summary>
/// Random input over the menu and every registered level. A storm that presses every control
/// follows the player out of the scene for a second and then starts the scene again, as a player
/// would pick it again; a long stay with the pointer and the keys only shows whether the scene's
/// object count levels off once its waves and effects are all out. No exception may escape a
/// frame and no script may fault in either, and a level once decided stays decided as it first
/// ended (<see cref="FirstOutcomeWatch"/>). The storm presses level 13's control, whose hold
/// every scene shares, so it takes its turn with the other tests that play level 13.
/// </summary>
[Collection(nameof(Level13Hold))]
public class RandomInputSoakTests
{
    private const int StormEvents = 4000;
    private const int FramesAway = 60;
    private const double StaySeconds = 600;
    private const float FrameTime = 1f / 60;
    private const double HostileSeconds = 8;

    public static TheoryData<int> Scenes => new(LevelRegistry.Scenes.Select(s => s.Index));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_storm_of_random_input_on_every_control_never_faults(int scene)
    {
        var runtime = Start(scene);
        var player = new RandomPlayer(seed: 1000 + scene);
        var frame = new InputFrame();
        var outcome = new FirstOutcomeWatch();
        int away = 0;

        while (player.Events < StormEvents)
        {
            Step(runtime, player, frame);
            outcome.Check(runtime);
            if (runtime.Scene.Index == scene) away = 0;
            else if (++away == FramesAway) runtime.LoadScene(scene);
        }

        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_long_stay_under_random_input_levels_off(int scene)
    {
        var runtime = Start(scene);
        var player = new RandomPlayer(seed: 2000 + scene, pressControls: false);
        var frame = new InputFrame();
        var outcome = new FirstOutcomeWatch();
        var objects = new List<int>();
        bool decided = false;

        for (int i = 0; i < StaySeconds / FrameTime && runtime.Scene.Index == scene; i++)
        {
            Step(runtime, player, frame);
            outcome.Check(runtime);
            // The panel and the ad it opens bring objects of their own: a level decided during the stay
            // is measured from its decision on, so that they do not read as a leak.
            if (!decided && runtime.Scene.Find(SceneNames.ResultCanvas)?.Get<butonlar>() is { Decided: true })
            {
                decided = true;
                objects.Clear();
            }
            objects.Add(runtime.Scene.ObjectCount);
        }

        Assert.Empty(runtime.Faults);
        Assert.True(player.Events > 1000, $"only {player.Events} events");
        // Whatever the scene builds up, it has built by the second quarter; from there its count only
        // swings with what is in flight (rockets, puffs), while a leak grows on to the end.
        int quarter = objects.Count / 4;
        Assert.True(quarter > 30 * 60, $"the random input left scene {scene} after {objects.Count} frames");
        double settled = objects.GetRange(quarter, quarter).Average(), last = objects.GetRange(3 * quarter, quarter).Average();
        Assert.True(last <= settled + Math.Max(2, settled * 0.02),
            $"scene {scene}: {settled:0.0} objects on average in the second quarter of the stay, then {last:0.0} in the last");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Hostile_numbers_and_bursts_from_a_script_never_fault(int scene)
    {
        var runtime = Start(scene);
        var script = InputScript.Parse(HostileScript.For(runtime.Scene, seed: 3000 + scene, HostileSeconds));

        new HeadlessRunner(runtime, GamePlay.Fps, script).RunFor(HostileSeconds);

        Assert.Empty(runtime.Faults);
        Assert.All(runtime.Scene.Objects, o => Assert.True(float.IsFinite(o.Transform.Position.Length()), $"{o.Name} at {o.Transform.Position}"));
    }

    private static GameRuntime Start(int scene)
    {
        var runtime = TestRuntime.Of(LevelRegistry.Scenes, seed: scene);
        runtime.Settings.SetInt(GameSettings.ProgressKey, 40);
        runtime.Start(scene);
        return runtime;
    }

    private static void Step(GameRuntime runtime, RandomPlayer player, InputFrame frame)
    {
        frame.Clear();
        player.Fill(frame, runtime.Scene);
        runtime.Frame(FrameTime, frame);
    }
}
