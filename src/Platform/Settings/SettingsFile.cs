namespace LittleLevels.Platform;

/// <summary>
/// The settings file on disk with its backup. A write never leaves a half-written file in place:
/// it goes to a temporary file that is flushed and then renamed over the old one, which becomes
/// the backup. A file that cannot be read is set aside under a new name rather than overwritten.
/// </summary>
internal sealed class SettingsFile
{
    public const string FileName = "settings.json";

    private readonly string directory;

    public SettingsFile(string directory)
    {
        this.directory = directory;
        FilePath = Path.Combine(directory, FileName);
    }

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    private string TempPath => FilePath + ".tmp";

    /// <summary>
    /// The stored values: none for a first start, the backup's when the file is broken.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the folder cannot be used.
    /// </summary>
    public Dictionary<string, int> Load(Action<string> note)
    {
        Directory.CreateDirectory(directory);
        if (!File.Exists(FilePath)) return [];
        if (TryRead(FilePath, out var values, out string problem)) return values;

        string asideAt = SetAside();
        note($"{FileName} could not be read ({problem}); set aside as {Path.GetFileName(asideAt)}");
        if (!File.Exists(BackupPath))
        {
            note("there is no backup; starting with fresh settings");
            return [];
        }
        if (!TryRead(BackupPath, out var backup, out string backupProblem))
        {
            note($"the backup could not be read either ({backupProblem}); starting with fresh settings");
            return [];
        }
        // Written back at once: otherwise the next start would find no file and begin afresh.
        Save(backup);
        note($"restored {backup.Count} value(s) from {Path.GetFileName(BackupPath)}");
        return backup;
    }

    public void Save(IReadOnlyDictionary<string, int> values)
    {
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(SettingsJson.Serialize(values));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath);
        else File.Move(TempPath, FilePath);
    }

    private static bool TryRead(string path, out Dictionary<string, int> values, out string problem)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            values = [];
            problem = e.Message;
            return false;
        }
        if (SettingsJson.TryParse(text, out var read, out problem))
        {
            values = read;
            return true;
        }
        values = [];
        return false;
    }

    /// <summary>Moves the broken file to the first free "settings.json.broken-N" and returns that path.</summary>
    private string SetAside()
    {
        for (int n = 1; ; n++)
        {
            string target = $"{FilePath}.broken-{n}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            File.Move(FilePath, target);
            return target;
        }
    }
}
