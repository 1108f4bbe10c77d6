using System.Globalization;
using System.Numerics;

namespace LittleLevels.Platform.Hosting;

/// <summary>Reads the lines of an input script strictly: any line it cannot take whole is refused with its number and why.</summary>
internal sealed class InputScriptReader
{
    private static readonly Dictionary<string, (ScriptedAction Action, ArgumentKind Kind)> Verbs = new()
    {
        ["key-down"] = (ScriptedAction.KeyDown, ArgumentKind.Key),
        ["key-up"] = (ScriptedAction.KeyUp, ArgumentKind.Key),
        ["tap-key"] = (ScriptedAction.TapKey, ArgumentKind.Key),
        ["pointer-down"] = (ScriptedAction.PointerDown, ArgumentKind.Point),
        ["pointer-up"] = (ScriptedAction.PointerUp, ArgumentKind.Point),
        ["drag"] = (ScriptedAction.Drag, ArgumentKind.Point),
        ["drag-by"] = (ScriptedAction.DragBy, ArgumentKind.Point),
        ["press"] = (ScriptedAction.Press, ArgumentKind.Name),
        ["release"] = (ScriptedAction.Release, ArgumentKind.Name),
        ["click"] = (ScriptedAction.Click, ArgumentKind.Name),
        ["tap-object"] = (ScriptedAction.TapObject, ArgumentKind.Name),
        ["lose-focus"] = (ScriptedAction.LoseFocus, ArgumentKind.None),
    };

    private static readonly Dictionary<ScriptedAction, string> VerbNames = Verbs.ToDictionary(v => v.Value.Action, v => v.Key);

    private static readonly string[] Settings = ["seed", "scene", "progress", "prefer", "frames", InputScript.ClosingLine];

    /// <summary>How far an event of a recording may sit from the end of its frame: a replay's sums of frame times drift by far less.</summary>
    private const double FrameEndTolerance = 1e-3;

    /// <summary>The names a key event accepts, as the enum spells them (any case); digits may also be written bare.</summary>
    private static readonly Dictionary<string, Key> KeyNames =
        Enum.GetValues<Key>().Where(k => k != Key.None).ToDictionary(k => k.ToString(), StringComparer.OrdinalIgnoreCase);

    private readonly List<ScriptedEvent> events = [];
    private readonly List<float> frameTimes = [];
    private readonly Dictionary<string, int> settingLines = [];
    private RunStart start = new();
    private double framesEnd;
    private int closedAt;

    public static string VerbOf(ScriptedAction action) => VerbNames[action];

    public static InputScript Read(string text)
    {
        var reader = new InputScriptReader();
        var lines = text.Split('\n');
        // A last line without its newline may have been cut mid-write: a recording without its
        // closing line drops it, anything else reads it as it stands.
        int whole = lines[^1].Length > 0 ? lines.Length - 1 : lines.Length;
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (i == whole && reader.frameTimes.Count > 0 && reader.closedAt == 0 && line.Trim() != InputScript.ClosingLine) break;
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            reader.ReadLine(words, i + 1);
        }
        return reader.Finish();
    }

    private void ReadLine(string[] words, int line)
    {
        if (closedAt > 0) throw new InputScriptException(line, $"a line after the closing '{InputScript.ClosingLine}' (line {closedAt})");
        if (Array.IndexOf(Settings, words[0]) >= 0)
        {
            ReadSetting(words, line);
            return;
        }
        if (!double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
            || !double.IsFinite(time) || time < 0)
            throw new InputScriptException(line,
                $"'{words[0]}' is not a time in seconds (a number, 0 or more) nor a setting ({string.Join(", ", Settings)})");
        if (words.Length < 2) throw new InputScriptException(line, "an event needs a verb after its time");
        if (!Verbs.TryGetValue(words[1], out var verb))
            throw new InputScriptException(line, $"unknown event '{words[1]}' (known: {string.Join(", ", Verbs.Keys)})");
        var args = words[2..];
        var e = verb.Kind switch
        {
            ArgumentKind.Key => new ScriptedEvent(time, line, verb.Action, Key: ParseKey(args, line)),
            ArgumentKind.Point => new ScriptedEvent(time, line, verb.Action, Point: ParsePoint(args, line, words[1])),
            ArgumentKind.Name => new ScriptedEvent(time, line, verb.Action, Name: ParseName(args, line, words[1])),
            _ => args.Length == 0 ? new ScriptedEvent(time, line, verb.Action)
                : throw new InputScriptException(line, $"'{words[1]}' takes nothing after it"),
        };
        if (frameTimes.Count > 0)
        {
            if (Math.Abs(time - framesEnd) > FrameEndTolerance)
                throw new InputScriptException(line, string.Create(CultureInfo.InvariantCulture,
                    $"the event at {time} s does not fall in its frame, the last listed, which ends at {framesEnd:0.######} s"));
            e = e with { Frame = frameTimes.Count };
        }
        events.Add(e);
    }

    private void ReadSetting(string[] words, int line)
    {
        string name = words[0];
        if (name == InputScript.ClosingLine)
        {
            if (words.Length != 1) throw new InputScriptException(line, $"'{name}' takes nothing after it");
            closedAt = line;
            return;
        }
        if (name == "frames")
        {
            if (events.Count > 0 && frameTimes.Count == 0)
                throw new InputScriptException(events[0].Line, "an event of a recording comes after the frames line of its frame");
            if (words.Length < 2) throw new InputScriptException(line, "'frames' lists the length of at least one frame");
            foreach (var word in words.AsSpan(1)) AddFrames(word, line);
            return;
        }
        if (name == "prefer")
        {
            ReadPreference(words, line);
            return;
        }
        if (settingLines.TryGetValue(name, out int first))
            throw new InputScriptException(line, $"a second '{name}' line (the first is line {first})");
        settingLines[name] = line;
        if (words.Length != 2) throw new InputScriptException(line, $"'{name}' takes one whole number");
        start = name switch
        {
            "seed" => start with { Seed = WholeNumber(words[1], line, name, int.MinValue) },
            "scene" => start with { Scene = WholeNumber(words[1], line, name, 0) },
            _ => start with { Progress = WholeNumber(words[1], line, name, int.MinValue) },
        };
    }

    /// <summary>"prefer NAME VALUE": one stored choice of the recorded run, each name once.</summary>
    private Dictionary<string, int>? preferences;

    private void ReadPreference(string[] words, int line)
    {
        if (words.Length != 3) throw new InputScriptException(line, "'prefer' takes a name and a whole number");
        preferences ??= [];
        if (!preferences.TryAdd(words[1], WholeNumber(words[2], line, "prefer", int.MinValue)))
            throw new InputScriptException(line, $"a second 'prefer {words[1]}' line");
        start = start with { Preferences = preferences };
    }

    /// <summary>"T" is one frame of T seconds, "T*N" N of them.</summary>
    private void AddFrames(string word, int line)
    {
        int star = word.IndexOf('*');
        string length = star < 0 ? word : word[..star];
        if (!float.TryParse(length, NumberStyles.Float, CultureInfo.InvariantCulture, out float dt)
            || !float.IsFinite(dt) || dt < 0 || dt > GameRuntime.MaxFrameTime)
            throw new InputScriptException(line,
                $"'{length}' is not the length of a frame (a number of seconds from 0 to {GameRuntime.MaxFrameTime.ToString(CultureInfo.InvariantCulture)})");
        int count = 1;
        if (star >= 0 && (!int.TryParse(word.AsSpan(star + 1), NumberStyles.None, CultureInfo.InvariantCulture, out count) || count < 1))
            throw new InputScriptException(line, $"'{word}' does not say how many frames (T*N, N a whole number of at least 1)");
        if (count > InputScript.MaxFrames - frameTimes.Count) throw new InputScriptException(line, $"a recording of more than {InputScript.MaxFrames} frames");
        for (int i = 0; i < count; i++)
        {
            frameTimes.Add(dt);
            // Summed as a host sums its frames, so a replay's times match the recorded ones.
            framesEnd += dt;
        }
    }

    private InputScript Finish()
    {
        int? cutAfter = null;
        if (frameTimes.Count > 0 && closedAt == 0)
        {
            // Cut short: the last frame listed may have lost some of its events.
            frameTimes.RemoveAt(frameTimes.Count - 1);
            events.RemoveAll(e => e.Frame > frameTimes.Count);
            cutAfter = frameTimes.Count;
        }
        var ordered = events.OrderBy(e => e.Frame).ThenBy(e => e.Time).ToList();
        return new InputScript(ordered, start, frameTimes, cutAfter);
    }

    private static int WholeNumber(string text, int line, string name, int min) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) && v >= min
            ? v
            : throw new InputScriptException(line, min == 0
                ? $"'{name}' takes a whole number of at least 0, not '{text}'"
                : $"'{name}' takes a whole number, not '{text}'");

    private static Key ParseKey(string[] args, int line)
    {
        if (args.Length != 1) throw new InputScriptException(line, "a key event takes one key name");
        var name = args[0];
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) return Key.D0 + (name[0] - '0');
        // Looked up by name only: parsing as an enum would take numbers and lists such as "A,D".
        if (KeyNames.TryGetValue(name, out var key)) return key;
        throw new InputScriptException(line, $"unknown key '{name}'");
    }

    private static Vector2 ParsePoint(string[] args, int line, string verb)
    {
        if (args.Length != 2) throw new InputScriptException(line, $"'{verb}' takes two numbers");
        float Number(string s) =>
            float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
                ? v
                : throw new InputScriptException(line, $"'{s}' is not a number");
        return new Vector2(Number(args[0]), Number(args[1]));
    }

    private static string ParseName(string[] args, int line, string verb)
    {
        if (args.Length == 0) throw new InputScriptException(line, $"'{verb}' takes the name of a control or object");
        // Names may hold spaces; the rest of the line is the name.
        return string.Join(' ', args);
    }

    private enum ArgumentKind { Key, Point, Name, None }
}
