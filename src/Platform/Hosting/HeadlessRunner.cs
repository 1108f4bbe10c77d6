namespace LittleLevels.Platform.Hosting;

/// <summary>Runs a game without a window on a simulated clock: a fixed number of frames per game second.</summary>
public sealed class HeadlessRunner
{
    private readonly InputFrame frame = new();
    private readonly ScriptedInput? input;
    private readonly Action<InputFrame>? host;
    private readonly InputRecorder? recorder;

    /// <param name="host">The host's own reading of each frame's input (its keys), once the script's events are in.</param>
    /// <param name="recorder">Where each frame's input goes as it runs, to be played again.</param>
    public HeadlessRunner(GameRuntime runtime, int fps = 60, InputScript? script = null, Action<InputFrame>? host = null,
        InputRecorder? recorder = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(fps, 1);
        Runtime = runtime;
        // The runtime caps a frame at MaxFrameTime, so below 10 fps a frame moves game time by that much only.
        FrameTime = Math.Min(1.0 / fps, GameRuntime.MaxFrameTime);
        input = script is null ? null : new ScriptedInput(script);
        this.host = host;
        this.recorder = recorder;
    }

    public GameRuntime Runtime { get; }

    /// <summary>Game seconds each frame advances, past the frames of a recording.</summary>
    public double FrameTime { get; }

    /// <summary>The length of the frame run last.</summary>
    public double LastFrameTime { get; private set; }
    public IReadOnlyList<InputMiss> Misses => input?.Misses ?? [];

    /// <summary>Game seconds run by this runner so far.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Runs one frame, with the script's events that are due; as long as the recorded one, while a recording plays.</summary>
    public void Step()
    {
        frame.Clear();
        double dt = input?.NextFrameTime ?? FrameTime;
        input?.AddDue(Runtime, Elapsed + dt, frame);
        host?.Invoke(frame);
        recorder?.Frame((float)dt, frame);
        Runtime.Frame((float)dt, frame);
        Elapsed += dt;
        LastFrameTime = dt;
    }

    /// <summary>Runs frames until this much more game time has passed.</summary>
    public void RunFor(double seconds)
    {
        double end = Elapsed + seconds - FrameTime / 2;
        while (Elapsed < end) Step();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="maxSeconds"/> more have passed; true if it held.</summary>
    public bool RunUntil(Func<bool> done, double maxSeconds)
    {
        double end = Elapsed + maxSeconds - FrameTime / 2;
        while (Elapsed < end)
        {
            if (done()) return true;
            Step();
        }
        return done();
    }
}
