using LittleLevels.Platform;

namespace LittleLevels.Game.Options;

/// <summary>
/// The player's choices as the game and the host read them from preferences.json
/// (<see cref="GameRuntime.Preferences"/>): each entry has a default and a range, and a value out of
/// its range reads as the default (<see cref="Check"/> says so once).
/// </summary>
public static class Preferences
{
    public const string Muted = "muted";
    public const string MasterVolume = "volume.master";
    public const string EffectsVolume = "volume.effects";
    public const string Fullscreen = "display.fullscreen";

    /// <summary>0 as the graphics driver affords, 1 always, -1 never; the window reads it when it opens.</summary>
    public const string Multisample = "display.multisample";

    public const string HoldToggles = "access.holdToggles";
    public const string ReduceFlashing = "access.reduceFlashing";

    /// <summary>Where an action's key is kept: this and its id.</summary>
    public const string KeyPrefix = "key.";

    public const int VolumeStep = 10;

    private sealed record Entry(int Default, int Min, int Max);

    private static readonly Dictionary<string, Entry> Entries = new()
    {
        [Muted] = new(0, 0, 1),
        [MasterVolume] = new(100, 0, 100),
        [EffectsVolume] = new(100, 0, 100),
        [Fullscreen] = new(0, 0, 1),
        [Multisample] = new(0, -1, 1),
        [HoldToggles] = new(0, 0, 1),
        [ReduceFlashing] = new(0, 0, 1),
    };

    /// <summary>The entry's value, or its default when it is missing or out of range.</summary>
    public static int Get(StoredSettings preferences, string name)
    {
        var entry = Entries[name];
        if (!preferences.HasKey(name)) return entry.Default;
        int value = preferences.GetInt(name);
        return value < entry.Min || value > entry.Max ? entry.Default : value;
    }

    public static bool IsOn(StoredSettings preferences, string name) => Get(preferences, name) != 0;

    /// <summary>Stores <paramref name="value"/>, kept within the entry's range.</summary>
    public static void Set(StoredSettings preferences, string name, int value)
    {
        var entry = Entries[name];
        preferences.SetInt(name, Math.Clamp(value, entry.Min, entry.Max));
    }

    /// <summary>
    /// The entries that shape what a run does and sounds like (moved keys, the access options,
    /// volumes and mute), for a recording to carry; the others (window, display) are the machine's.
    /// </summary>
    public static Dictionary<string, int> ShapingPlay(StoredSettings preferences)
    {
        var shaping = preferences.Keys.Where(k => k.StartsWith(KeyPrefix, StringComparison.Ordinal))
            .ToDictionary(k => k, preferences.GetInt);
        foreach (string name in Entries.Keys.Where(Shapes)) shaping[name] = Get(preferences, name);
        return shaping;
    }

    /// <summary>Puts a recording's <paramref name="recorded"/> choices in place of the player's own, for its replay.</summary>
    public static void PlayAs(StoredSettings preferences, IReadOnlyDictionary<string, int> recorded)
    {
        foreach (string name in preferences.Keys.Where(k => k.StartsWith(KeyPrefix, StringComparison.Ordinal) || Shapes(k)).ToList())
            preferences.DeleteKey(name);
        foreach (var (name, value) in recorded) preferences.SetInt(name, value);
    }

    private static bool Shapes(string name) => Entries.ContainsKey(name) && !name.StartsWith("display.", StringComparison.Ordinal);

    /// <summary>At start: says what cannot be used (<see cref="Check"/>) and binds the stored keys.</summary>
    public static void Restore(GameRuntime runtime)
    {
        Check(runtime.Preferences, runtime.Log, KeyPreferences.Names);
        KeyPreferences.Restore(runtime);
    }

    /// <summary>
    /// Says on the log, once per start, which of the game's entries cannot be used: out of range, or
    /// under one of the game's names but unknown to it. Each falls back to its default; the file
    /// keeps it until the entry is next set, so an older or newer version reading it loses nothing.
    /// </summary>
    private static void Check(StoredSettings preferences, GameLog log, IEnumerable<string> other)
    {
        var known = other.ToHashSet();
        foreach (var (name, entry) in Entries)
        {
            if (!preferences.HasKey(name)) continue;
            int value = preferences.GetInt(name);
            if (value < entry.Min || value > entry.Max)
                log.Write($"preferences: \"{name}\" is {value}, outside {entry.Min} to {entry.Max}; using {entry.Default}");
        }
        foreach (string name in preferences.Keys)
        {
            bool ours = name.StartsWith(KeyPrefix, StringComparison.Ordinal) || Entries.Keys.Any(k => SameGroup(k, name));
            if (ours && !Entries.ContainsKey(name) && !known.Contains(name))
                log.Write($"preferences: \"{name}\" is not known to this version; ignored");
        }
    }

    private static bool SameGroup(string known, string name) =>
        known.IndexOf('.') is int dot and > 0 && name.StartsWith(known[..(dot + 1)], StringComparison.Ordinal);
}
