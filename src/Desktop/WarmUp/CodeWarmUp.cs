using System.Reflection;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.WarmUp;

/// <summary>
/// In the just-in-time build, compiles the game's code ahead of its use, on worker threads while
/// the menu is up, so that no level's load or first seconds wait for the compiler: each level is
/// built and played a moment off-screen, with no input, on a runtime of its own (which compiles
/// what its build and frames run, generic code and the libraries' included), then every method
/// of the given assemblies not compiled yet is, and the generic code they name or call
/// (see <see cref="MethodCompiler"/>). The ahead-of-time build has nothing to compile.
/// </summary>
public static class CodeWarmUp
{
    private const int FramesPerLevel = 120;

    /// <summary>Starts the warm-up; the task ends when it is done (at once in the ahead-of-time build).</summary>
    public static Task Start(IReadOnlyList<SceneDefinition> scenes, IReadOnlyList<Assembly> assemblies)
    {
        // Ahead of time, nothing has been compiled at run time and nothing will be.
        if (System.Runtime.JitInfo.GetCompiledMethodCount() == 0) return Task.CompletedTask;
        return Task.Factory.StartNew(() => Run(scenes, assemblies), CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private static void Run(IReadOnlyList<SceneDefinition> scenes, IReadOnlyList<Assembly> assemblies)
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        Parallel.ForEach(scenes, parallel, Play);
        Parallel.ForEach(MethodCompiler.TypesOf(assemblies), parallel, type =>
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            MethodCompiler.Compile(type);
        });
        // What the off-screen runs left behind goes now, while the menu is up, not in a level.
        GC.Collect();
    }

    /// <summary>Builds one scene and runs its first frames, on a runtime that shares nothing with the player's.</summary>
    private static void Play(SceneDefinition scene)
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        try
        {
            var runtime = new GameRuntime([scene], StoredSettings.InMemory(), new AdClient(houseAd: GameSettings.HouseAd), seed: 1);
            runtime.Start(scene.Index);
            var input = new InputFrame();
            for (int i = 0; i < FramesPerLevel && !runtime.QuitRequested; i++) runtime.Frame(1f / 60, input);
        }
        catch (Exception)
        {
            // A warm-up that fails only leaves the compiling to the player's own run.
        }
    }
}
