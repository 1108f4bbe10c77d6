using LittleLevels.Platform;

namespace LittleLevels.Desktop.Reporting;

/// <summary>A scene's build, timed on the thread that made it.</summary>
public readonly record struct SceneLoad(int Scene, FrameSample Time);

/// <summary>
/// Times every scene the runtime builds, so that a frame which ends in a load can be told apart
/// from the load: the host takes the load after the frame.
/// </summary>
public sealed class SceneLoads
{
    private FrameTimer timer;
    private SceneLoad? done;

    public SceneLoads(GameRuntime runtime)
    {
        runtime.SceneLoading += _ => timer = FrameTimer.Start();
        runtime.SceneLoaded += scene => done = new SceneLoad(scene.Index, timer.Stop());
    }

    /// <summary>The load made since the last call, if any.</summary>
    public SceneLoad? Take()
    {
        var load = done;
        done = null;
        return load;
    }
}
