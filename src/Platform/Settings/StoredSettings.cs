namespace LittleLevels.Platform;

/// <summary>
/// Persistent integer values by string key; a key never written reads 0. Opened on a folder,
/// every change is written to its settings file at once. Nothing here stops the game: a broken
/// file is set aside (the backup used if good), and a folder that cannot be written leaves the
/// values in memory for the rest of the session.
/// </summary>
public sealed class StoredSettings
{
    private const string AppFolder = "LittleLevels";

    private readonly Dictionary<string, int> values = [];
    private readonly List<string> notes = [];
    private readonly SettingsFile? file;
    private readonly GameLog? log;

    private StoredSettings(SettingsFile? file, GameLog? log)
    {
        this.file = file;
        this.log = log;
        IsPersistent = file is not null;
    }

    /// <summary>The settings file, or null for settings that only live in memory.</summary>
    public string? FilePath => file?.FilePath;

    /// <summary>Whether changes still reach the disk (false in memory, or once the folder proved unwritable).</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>What happened to the file: broken files set aside, backups used, write failures.</summary>
    public IReadOnlyList<string> Notes => notes;

    public static StoredSettings InMemory() => new(null, null);

    public static StoredSettings Open(string directory, GameLog? log = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        var settings = new StoredSettings(new SettingsFile(Path.GetFullPath(directory)), log);
        try
        {
            foreach (var (key, value) in settings.file!.Load(settings.Note))
                settings.values[key] = value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            settings.StopPersisting(e);
        }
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

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out int old) && old == value) return;
        values[key] = value;
        if (!IsPersistent) return;
        try
        {
            file!.Save(values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StopPersisting(e);
        }
    }

    private void StopPersisting(Exception e)
    {
        IsPersistent = false;
        Note($"cannot write {FilePath} ({e.Message}); progress is kept in memory for this session");
    }

    private void Note(string message)
    {
        notes.Add(message);
        log?.Write($"settings: {message}");
    }
}
