namespace LittleLevels.Platform.Hosting;

/// <summary>Runs a game without a window on a simulated clock: a fixed number of frames per game second.</summary>
public sealed class HeadlessRunner
{
    private readonly InputFrame frame = new();
    private readonly ScriptedInput? input;
    private readonly double frameTime;

    public HeadlessRunner(GameRuntime runtime, int fps = 60, InputScript? script = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(fps, 1);
        Runtime = runtime;
        frameTime = 1.0 / fps;
        input = script is null ? null : new ScriptedInput(script);
    }

    public GameRuntime Runtime { get; }
    public IReadOnlyList<InputMiss> Misses => input?.Misses ?? [];

    /// <summary>Game seconds run by this runner so far.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Runs one frame, with the script's events that are due.</summary>
    public void Step()
    {
        frame.Clear();
        input?.AddDue(Runtime, Elapsed + frameTime, frame);
        Runtime.Frame((float)frameTime, frame);
        Elapsed += frameTime;
    }

    /// <summary>Runs frames until this much more game time has passed.</summary>
    public void RunFor(double seconds)
    {
        double end = Elapsed + seconds - frameTime / 2;
        while (Elapsed < end) Step();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="maxSeconds"/> more have passed; true if it held.</summary>
    public bool RunUntil(Func<bool> done, double maxSeconds)
    {
        double end = Elapsed + maxSeconds - frameTime / 2;
        while (Elapsed < end)
        {
            if (done()) return true;
            Step();
        }
        return done();
    }
}
