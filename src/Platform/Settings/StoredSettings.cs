namespace LittleLevels.Platform;

/// <summary>
/// Persistent integer values by string key; a key never written reads 0. Opened on a folder,
/// every change is written to its settings file at once. Nothing here stops the game: a broken
/// file is set aside (the backup used if good), a file that cannot be read is left alone, and
/// while writes fail the values live on in memory and every later change tries the disk again.
/// </summary>
public sealed class StoredSettings
{
    private const string AppFolder = "LittleLevels";

    private readonly Dictionary<string, int> values = [];
    private readonly List<string> notes = [];
    private readonly SettingsFile? file;
    private readonly GameLog? log;
    private bool mayWrite;
    private bool lastSaveFailed;

    private StoredSettings(SettingsFile? file, GameLog? log)
    {
        this.file = file;
        this.log = log;
        mayWrite = file is not null;
    }

    /// <summary>The settings file, or null for settings that only live in memory.</summary>
    public string? FilePath => file?.FilePath;

    /// <summary>
    /// Whether the values held are the ones on disk: false in memory, when the file had to be left
    /// alone, and after a save that failed (until a later one goes through).
    /// </summary>
    public bool IsPersistent => mayWrite && !lastSaveFailed;

    /// <summary>When the stored values were lost (a damaged file and no good backup): what was damaged and where it was put; else null.</summary>
    public string? Lost { get; private set; }

    /// <summary>What happened to the file: broken files set aside, backups used, write failures.</summary>
    public IReadOnlyList<string> Notes => notes;

    public static StoredSettings InMemory() => new(null, null);

    /// <summary>The same values, from now on in memory only: whatever changes there never reaches this one's file.</summary>
    public StoredSettings InMemoryCopy()
    {
        var copy = InMemory();
        foreach (var (key, value) in values) copy.values[key] = value;
        return copy;
    }

    public static StoredSettings Open(string directory, GameLog? log = null) =>
        Open(directory, SettingsFile.DefaultName, log);

    /// <summary>Opens the settings file <paramref name="fileName"/> (with its backup) in <paramref name="directory"/>.</summary>
    public static StoredSettings Open(string directory, string fileName, GameLog? log = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        var settings = new StoredSettings(new SettingsFile(Path.GetFullPath(directory), fileName), log);
        SettingsLoad loaded;
        try
        {
            loaded = settings.file!.Load(settings.Note);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            settings.mayWrite = false;
            settings.Note($"cannot use {settings.FilePath} ({e.Message}); nothing is saved this session");
            return settings;
        }
        foreach (var (key, value) in loaded.Values) settings.values[key] = value;
        settings.Lost = loaded.Lost;
        if (loaded.LeaveAlone) settings.mayWrite = false;
        else if (loaded.WriteBack) settings.Save();
        return settings;
    }

    /// <summary>The user's data folder by platform convention, with a folder of the game's own.</summary>
    public static string DefaultDirectory()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string root;
        if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        else if (OperatingSystem.IsMacOS())
            root = Path.Combine(home, "Library", "Application Support");
        else
            root = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(home, ".local", "share");
        return Path.Combine(root, AppFolder);
    }

    public int GetInt(string key) => values.GetValueOrDefault(key);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The names of every value held.</summary>
    public IEnumerable<string> Keys => values.Keys;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out int old) && old == value) return;
        values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    private void Save()
    {
        if (!mayWrite) return;
        try
        {
            file!.Save(values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!lastSaveFailed) Note($"cannot write {FilePath} ({e.Message}); the values are kept in memory until a save succeeds");
            lastSaveFailed = true;
            return;
        }
        if (lastSaveFailed) Note($"{FilePath} is saved again");
        lastSaveFailed = false;
    }

    private void Note(string message)
    {
        notes.Add(message);
        log?.Write($"settings: {message}");
    }
}
