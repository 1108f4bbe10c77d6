namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>Runtimes over tiny scenes built in the test, with in-memory services.</summary>
public static class TestRuntime
{
    public const float Dt = 1 / 60f;

    public static GameRuntime Of(params SceneDefinition[] scenes) =>
        new(scenes, StoredSettings.InMemory(), new AdClient(), seed: 7);

    /// <summary>A runtime started on a single scene 0 built by <paramref name="build"/>.</summary>
    public static GameRuntime Start(Action<Scene> build)
    {
        var runtime = Of(new SceneDefinition(0, "test", build));
        runtime.Start(0);
        return runtime;
    }

    public static void Frames(this GameRuntime runtime, int count, float dt = Dt)
    {
        for (int i = 0; i < count; i++) runtime.Frame(dt, new InputFrame());
    }

    /// <summary>One frame carrying the input events <paramref name="fill"/> adds.</summary>
    public static void Frame(this GameRuntime runtime, Action<InputFrame> fill, float dt = Dt)
    {
        var input = new InputFrame();
        fill(input);
        runtime.Frame(dt, input);
    }

    /// <summary>A recorder on a new object, logging into <paramref name="log"/>; it wakes once its fields are set.</summary>
    public static Recorder Record(this Scene scene, string name, List<string> log, SceneObject? parent = null)
    {
        Recorder recorder = null!;
        scene.Build(() =>
        {
            recorder = scene.Create(name, parent).Add<Recorder>();
            recorder.Label = name;
            recorder.Journal = log;
        });
        return recorder;
    }
}
