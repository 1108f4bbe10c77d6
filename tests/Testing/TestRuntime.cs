using LittleLevels.Platform;

namespace LittleLevels.Testing;

/// <summary>
/// The one way tests build a runtime: in-memory settings, a fresh ad client, a fixed seed and no
/// sound device unless given one, so a run is the same every time. Also runs frames of empty or scripted input.
/// </summary>
public static class TestRuntime
{
    public const float Dt = 1 / 60f;
    public const int Seed = 1;

    public static GameRuntime Of(IEnumerable<SceneDefinition> scenes, StoredSettings? settings = null, AdClient? ads = null,
        int seed = Seed, IAudioOutput? audio = null, StoredSettings? preferences = null) =>
        new(scenes, settings ?? StoredSettings.InMemory(), ads ?? new AdClient(), seed, audio, preferences: preferences);

    /// <summary>A runtime started on a single scene 0 built by <paramref name="build"/>.</summary>
    public static GameRuntime Start(Action<Scene> build) => Start(0, build);

    /// <summary>A runtime started on a single scene under <paramref name="index"/>, for rules that go by scene index.</summary>
    public static GameRuntime Start(int index, Action<Scene> build)
    {
        var runtime = Of([new SceneDefinition(index, "test", build)]);
        runtime.Start(index);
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
}
