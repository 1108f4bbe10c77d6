using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Support;

/// <summary>Builds the game's runtime headless and plays input scripts into it, as a player would.</summary>
public static class GamePlay
{
    private static readonly AsyncLocal<int?> rate = new();

    /// <summary>Frames a second the plays run at: the window's 60, or what <see cref="AtFps"/> sets around a play.</summary>
    public static int Fps => rate.Value ?? 60;

    /// <summary>Runs <paramref name="play"/> with every play and watch in it at <paramref name="fps"/> frames a second.</summary>
    public static void AtFps(int fps, Action play)
    {
        var was = rate.Value;
        rate.Value = fps;
        try
        {
            play();
        }
        finally
        {
            rate.Value = was;
        }
    }

    /// <summary>
    /// A runtime on <paramref name="startScene"/> with the progress level set (0: never written, a first launch);
    /// another <paramref name="seed"/> draws other random numbers, as a level reached after others would.
    /// </summary>
    public static GameRuntime Start(int startScene, int progress, IEnumerable<SceneDefinition>? scenes = null,
        AdClient? ads = null, int seed = TestRuntime.Seed, IAudioOutput? audio = null, StoredSettings? preferences = null)
    {
        var settings = StoredSettings.InMemory();
        if (progress != 0) settings.SetInt(GameSettings.ProgressKey, progress);
        var runtime = TestRuntime.Of(scenes ?? LevelRegistry.Scenes, settings, ads ?? new AdClient(houseAd: GameSettings.HouseAd), seed, audio,
            preferences);
        runtime.Start(startScene);
        return runtime;
    }

    /// <summary>Starts the real game and plays <paramref name="inputScript"/> for <paramref name="seconds"/> of game time.</summary>
    public static GameRuntime Run(int startScene, int progress, string inputScript, double seconds)
    {
        var runtime = Start(startScene, progress);
        Play(runtime, inputScript, seconds);
        return runtime;
    }

    /// <summary>
    /// Plays a script into a running game, its times counted from now. Fails when an event named a
    /// control that was not there: the script no longer plays what it says.
    /// </summary>
    public static HeadlessRunner Play(GameRuntime runtime, string inputScript, double seconds, int? fps = null)
    {
        var runner = Runner(runtime, inputScript, fps);
        runner.RunFor(seconds);
        Assert.Empty(runner.Misses);
        return runner;
    }

    /// <summary>
    /// Plays a script until it makes the game load a scene, and stops there, before the new scene's
    /// first frame. Fails when no scene loads within <paramref name="maxSeconds"/>.
    /// </summary>
    public static void PlayToNextScene(GameRuntime runtime, string inputScript, double maxSeconds = 5)
    {
        var before = runtime.Scene;
        var runner = Runner(runtime, inputScript);
        bool loaded = runner.RunUntil(() => !ReferenceEquals(before, runtime.Scene), maxSeconds);
        Assert.Empty(runner.Misses);
        Assert.True(loaded, $"'{inputScript}' loaded no scene over scene {before.Index} in {maxSeconds} s");
    }

    /// <summary>A runner playing <paramref name="inputScript"/> from now, through the player's hand if one is playing.</summary>
    public static HeadlessRunner Runner(GameRuntime runtime, string inputScript = "", int? fps = null) =>
        new(runtime, fps ?? Fps, InputScript.Parse(inputScript), PlayerHand.Current is { } hand ? hand.Pass : null);

    /// <summary>
    /// Plays a script until the level is won and stops there; fails when it is not won within
    /// <paramref name="maxSeconds"/>, or when an event named a control that was not there.
    /// </summary>
    public static HeadlessRunner PlayUntilWon(GameRuntime runtime, string inputScript, double maxSeconds)
    {
        var runner = Runner(runtime, inputScript);
        bool won = runner.RunUntil(() => runtime.Panel().başardın, maxSeconds);
        Assert.Empty(runner.Misses);
        Assert.True(won, $"level {runtime.Scene.Index} was not won within {maxSeconds} s");
        return runner;
    }

    /// <summary>Runs frames with no input.</summary>
    public static void Wait(GameRuntime runtime, double seconds) => Play(runtime, "", seconds);

    /// <summary>The player takes their hands off the keys and the screen, as after any level, before going on.</summary>
    public static void LetGo(GameRuntime runtime)
    {
        var frame = new InputFrame();
        foreach (var key in Enum.GetValues<Key>().Where(k => k != Key.None && runtime.Input.Held(k))) frame.KeyUp(key);
        if (runtime.Input.PointerHeld) frame.PointerUp(runtime.Input.PointerPosition);
        runtime.Frame(1f / Fps, frame);
    }
}
