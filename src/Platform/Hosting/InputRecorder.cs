using System.Globalization;
using System.Text;

namespace LittleLevels.Platform.Hosting;

/// <summary>
/// Writes a run's input as it happens, as an input script that plays the run again exactly: how
/// the run began, then the length of every frame and the events that went into it, each timed at
/// its frame's end: the sum of the frame lengths so far, as the reader sums them. Lines go straight to the writer, so a recording of any length holds no more
/// than one line in memory. A write that fails ends the recording; <see cref="Problem"/> says why.
/// </summary>
public sealed class InputRecorder : IDisposable
{
    private const int RunsPerLine = 12;

    private readonly TextWriter writer;
    private readonly List<(float Length, int Count)> runs = [];
    private readonly StringBuilder line = new();
    private double end;

    /// <param name="heading">A comment for the first line, from the host: what the run is of and how to play it again.</param>
    public InputRecorder(TextWriter writer, RunStart start, string? heading = null)
    {
        this.writer = writer;
        Write(w =>
        {
            if (heading is not null) w.WriteLine("# " + heading);
            if (start.Seed is { } seed) w.WriteLine(Invariant($"seed {seed}"));
            if (start.Scene is { } scene) w.WriteLine(Invariant($"scene {scene}"));
            if (start.Progress is { } progress) w.WriteLine(Invariant($"progress {progress}"));
        });
    }

    /// <summary>Why the recording stopped early (the disk refused a write), or null while it is whole.</summary>
    public string? Problem { get; private set; }

    /// <summary>One frame of <paramref name="frameTime"/> seconds, with the events it ran on.</summary>
    public void Frame(float frameTime, InputFrame input)
    {
        end += frameTime;
        if (runs.Count > 0 && runs[^1].Length == frameTime) runs[^1] = (frameTime, runs[^1].Count + 1);
        else runs.Add((frameTime, 1));
        var events = input.Events;
        if (events.Count == 0 && runs.Count < RunsPerLine) return;
        Write(w =>
        {
            WriteFrames(w);
            string time = end.ToString("R", CultureInfo.InvariantCulture);
            for (int i = 0; i < events.Count; i++) w.WriteLine(EventLine(time, events[i]));
        });
    }

    public void Dispose()
    {
        Write(WriteFrames);
        try
        {
            writer.Dispose();
        }
        catch (IOException e)
        {
            Problem ??= e.Message;
        }
    }

    private void WriteFrames(TextWriter w)
    {
        if (runs.Count == 0) return;
        line.Clear().Append("frames");
        foreach (var (length, count) in runs)
        {
            line.Append(' ').Append(length.ToString("R", CultureInfo.InvariantCulture));
            if (count > 1) line.Append('*').Append(count.ToString(CultureInfo.InvariantCulture));
        }
        runs.Clear();
        w.WriteLine(line);
    }

    private string EventLine(string time, InputEvent e) => e.Kind switch
    {
        InputEventKind.KeyDown => $"{time} {InputScript.VerbOf(ScriptedAction.KeyDown)} {e.Key}",
        InputEventKind.KeyUp => $"{time} {InputScript.VerbOf(ScriptedAction.KeyUp)} {e.Key}",
        InputEventKind.PointerDown => $"{time} {InputScript.VerbOf(ScriptedAction.PointerDown)} {Point(e)}",
        InputEventKind.PointerUp => $"{time} {InputScript.VerbOf(ScriptedAction.PointerUp)} {Point(e)}",
        InputEventKind.PointerMove => $"{time} {InputScript.VerbOf(ScriptedAction.Drag)} {Point(e)}",
        _ => $"{time} {InputScript.VerbOf(ScriptedAction.LoseFocus)}",
    };

    private static string Point(InputEvent e) =>
        Invariant($"{e.Position.X.ToString("R", CultureInfo.InvariantCulture)} {e.Position.Y.ToString("R", CultureInfo.InvariantCulture)}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private void Write(Action<TextWriter> write)
    {
        if (Problem is not null) return;
        try
        {
            write(writer);
        }
        catch (IOException e)
        {
            Problem = e.Message;
        }
    }
}
