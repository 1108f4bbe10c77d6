using System.Globalization;
using System.Numerics;

namespace LittleLevels.Platform.Hosting;

/// <summary>
/// A timed list of input events, one a line: "TIME VERB ARGS", '#' starts a comment.
/// Verbs: key-down/key-up/tap-key KEY; pointer-down/pointer-up/drag X Y; drag-by DX DY;
/// press/release/click NAME (a user-interface control); tap-object NAME (a scene object).
/// </summary>
public sealed class InputScript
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
    };

    /// <summary>The largest script read from a file; an hour of a player's input is a small part of it.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>The names a key event accepts, as the enum spells them (any case); digits may also be written bare.</summary>
    private static readonly Dictionary<string, Key> KeyNames =
        Enum.GetValues<Key>().Where(k => k != Key.None).ToDictionary(k => k.ToString(), StringComparer.OrdinalIgnoreCase);

    private InputScript(IReadOnlyList<ScriptedEvent> events) => Events = events;

    /// <summary>The events in time order; lines with equal times keep their order.</summary>
    public IReadOnlyList<ScriptedEvent> Events { get; }

    /// <summary>Reads a script from a regular file of at most <see cref="MaxBytes"/>; anything else is an <see cref="IOException"/> that says what is there.</summary>
    public static InputScript Load(string path)
    {
        var read = RegularFile.Read(path, MaxBytes);
        return read.Outcome == FileReadOutcome.Read ? Parse(read.Text) : throw new IOException(read.Problem);
    }

    public static InputScript Parse(string text)
    {
        var events = new List<ScriptedEvent>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            events.Add(ParseLine(words, i + 1));
        }
        return new InputScript(events.OrderBy(e => e.Time).ToList());
    }

    private static ScriptedEvent ParseLine(string[] words, int line)
    {
        if (!double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
            || !double.IsFinite(time) || time < 0)
            throw new InputScriptException(line, $"'{words[0]}' is not a time in seconds (a number, 0 or more)");
        if (words.Length < 2) throw new InputScriptException(line, "an event needs a verb after its time");
        if (!Verbs.TryGetValue(words[1], out var verb))
            throw new InputScriptException(line, $"unknown event '{words[1]}' (known: {string.Join(", ", Verbs.Keys)})");
        var args = words[2..];
        return verb.Kind switch
        {
            ArgumentKind.Key => new ScriptedEvent(time, line, verb.Action, Key: ParseKey(args, line)),
            ArgumentKind.Point => new ScriptedEvent(time, line, verb.Action, Point: ParsePoint(args, line, words[1])),
            _ => new ScriptedEvent(time, line, verb.Action, Name: ParseName(args, line, words[1])),
        };
    }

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

    private enum ArgumentKind { Key, Point, Name }
}
