using System.Globalization;
using System.Text;

namespace LittleLevels.Platform.Hosting;

/// <summary>
/// Writes a run's input as it happens, as an input script that plays the run again exactly: how
/// the run began, then the length of every frame and the events that went into it, each timed at
/// its frame's end: the sum of the frame lengths so far, as the reader sums them. Lines go straight to the writer, so a recording of any length holds no more
/// than one line in memory, and reach the file at least once a second of game time, so that a
/// crash loses no more than that. Disposing it writes the closing line, without which a reader
/// takes the recording for one cut short. A write that fails ends the recording, as does one that
/// would make it longer than a replay reads; <see cref="Problem"/> says why.
/// </summary>
public sealed class InputRecorder : IDisposable
{
    private const int RunsPerLine = 12;
    private const double FlushSeconds = 1;

    /// <summary>The closing line's own few bytes, kept free below the cap.</summary>
    private const int Closing = 16;

    private readonly TextWriter writer;
    private readonly List<(float Length, int Count)> runs = [];
    private readonly StringBuilder line = new();
    private double end;
    private double flushedAt;
    private long frames;
    private long written;

    /// <param name="heading">A comment for the first line, from the host: what the run is of and how to play it again.</param>
    public InputRecorder(TextWriter writer, RunStart start, string? heading = null)
    {
        this.writer = writer;
        Write(w =>
        {
            if (heading is not null) WriteLine(w, "# " + heading);
            if (start.Seed is { } seed) WriteLine(w, Invariant($"seed {seed}"));
            if (start.Scene is { } scene) WriteLine(w, Invariant($"scene {scene}"));
            if (start.Progress is { } progress) WriteLine(w, Invariant($"progress {progress}"));
            foreach (var (name, value) in (start.Preferences ?? new Dictionary<string, int>()).OrderBy(p => p.Key, StringComparer.Ordinal))
                WriteLine(w, Invariant($"prefer {name} {value}"));
        });
    }

    /// <summary>Why the recording stopped early (the disk refused a write), or null while it is whole.</summary>
    public string? Problem { get; private set; }

    /// <summary>One frame of <paramref name="frameTime"/> seconds, with the events it ran on.</summary>
    public void Frame(float frameTime, InputFrame input)
    {
        if (Problem is not null) return;
        if (++frames > InputScript.MaxFrames)
        {
            Problem = $"the run outlasted the {InputScript.MaxFrames} frames a replay reads; the recording stops there";
            return;
        }
        end += frameTime;
        if (runs.Count > 0 && runs[^1].Length == frameTime) runs[^1] = (frameTime, runs[^1].Count + 1);
        else runs.Add((frameTime, 1));
        var events = input.Events;
        if (events.Count > 0 || runs.Count >= RunsPerLine)
            Write(w =>
            {
                WriteFrames(w);
                string time = end.ToString("R", CultureInfo.InvariantCulture);
                for (int i = 0; i < events.Count; i++) WriteLine(w, EventLine(time, events[i]));
            });
        if (end - flushedAt >= FlushSeconds)
        {
            flushedAt = end;
            Write(w =>
            {
                WriteFrames(w);
                w.Flush();
            });
        }
    }

    public void Dispose()
    {
        Write(w =>
        {
            WriteFrames(w);
            WriteLine(w, InputScript.ClosingLine);
        });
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
        WriteLine(w, line.ToString());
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

    /// <summary>A line of the recording, unless it would take the file past what a replay reads.</summary>
    private void WriteLine(TextWriter w, string text)
    {
        written += text.Length + 1;
        if (written > InputScript.MaxBytes - (text == InputScript.ClosingLine ? 0 : Closing))
            throw new IOException($"the recording reached the {InputScript.MaxBytes >> 20} MiB a replay reads; it stops there");
        w.WriteLine(text);
    }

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
