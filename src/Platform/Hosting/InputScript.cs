namespace LittleLevels.Platform.Hosting;

/// <summary>
/// A timed list of input events, one a line: "TIME VERB ARGS", '#' starts a comment.
/// Verbs: key-down/key-up/tap-key KEY; pointer-down/pointer-up/drag X Y; drag-by DX DY;
/// press/release/click NAME (a user-interface control); tap-object NAME (a scene object);
/// lose-focus (the window stops getting the keyboard).
/// A recorded run also says how to start it again exactly, on lines of their own: "seed K",
/// "scene N", "progress N", and "frames T T*N ..." with the length of every frame it ran, in
/// order (T*N: N frames of T seconds). Each event of a recording comes after the frames line that
/// lists its frame last, and is timed at that frame's end. A recording ends with the line "end";
/// one without it was cut short (the run crashed or was killed): it plays up to its last whole frame.
/// </summary>
public sealed class InputScript
{
    /// <summary>
    /// The largest script read from a file. The longest run a recording may hold, an hour, takes
    /// about 10 MB of the busiest play in the window (a drag on every frame); the recorder stops
    /// short of this rather than write what would not play again.
    /// </summary>
    public const int MaxBytes = 64 << 20;

    /// <summary>The most frames a recording holds: an hour at the highest frame rate a run takes (240), and more.</summary>
    public const int MaxFrames = 2_000_000;

    /// <summary>The last line of a whole recording.</summary>
    public const string ClosingLine = "end";

    internal InputScript(IReadOnlyList<ScriptedEvent> events, RunStart start, IReadOnlyList<float> frameTimes, int? cutAfter)
    {
        Events = events;
        Start = start;
        FrameTimes = frameTimes;
        CutAfter = cutAfter;
    }

    /// <summary>For a recording without its closing line: the frames it plays, its whole ones (the last listed frame, whose events may be cut, is dropped); else null.</summary>
    public int? CutAfter { get; }

    /// <summary>The events in time order (in frame order for a recording); lines with equal times keep their order.</summary>
    public IReadOnlyList<ScriptedEvent> Events { get; }

    /// <summary>What a recording says about how its run began; all null for a script written by hand.</summary>
    public RunStart Start { get; }

    /// <summary>The length of each frame of a recorded run, in order; empty when the host keeps its own time.</summary>
    public IReadOnlyList<float> FrameTimes { get; }

    /// <summary>Its events go by frame: a recording.</summary>
    public bool IsRecording => FrameTimes.Count > 0;

    /// <summary>Reads a script from a regular file of at most <see cref="MaxBytes"/>; anything else is an <see cref="IOException"/> that says what is there.</summary>
    public static InputScript Load(string path)
    {
        var read = RegularFile.Read(path, MaxBytes);
        return read.Outcome == FileReadOutcome.Read ? Parse(read.Text) : throw new IOException(read.Problem);
    }

    public static InputScript Parse(string text) => InputScriptReader.Read(text);

    /// <summary>How a line names the action, as both the reader and the recorder spell it.</summary>
    public static string VerbOf(ScriptedAction action) => InputScriptReader.VerbOf(action);
}
