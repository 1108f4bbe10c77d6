namespace LittleLevels.Platform;

/// <summary>
/// A settings file on disk with its backup. A write never leaves a half-written file in place:
/// it goes to a temporary file that is flushed and then renamed over the old one, a copy of which
/// has become the backup the same way. Nothing that holds a player's values is ever overwritten unread: a damaged file is
/// set aside under a new name, and a file that cannot be read is left as it is.
/// </summary>
internal sealed class SettingsFile
{
    public const string DefaultName = "settings.json";

    /// <summary>A settings file is a few lines; anything far larger is not one.</summary>
    public const int MaxBytes = 64 * 1024;

    private readonly string directory;

    public SettingsFile(string directory, string fileName)
    {
        this.directory = directory;
        FilePath = Path.Combine(directory, fileName);
    }

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    private string Name => Path.GetFileName(FilePath);
    private string BackupName => Path.GetFileName(BackupPath);

    /// <summary>
    /// The stored values: none for a first start, the backup's when the file is missing or damaged.
    /// <see cref="SettingsLoad.WriteBack"/> asks for the values to be saved at once (restored or
    /// cleaned up); <see cref="SettingsLoad.LeaveAlone"/> forbids any write, because a file that
    /// may hold newer values could not be read.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the folder cannot be used.
    /// </summary>
    public SettingsLoad Load(Action<string> note)
    {
        Directory.CreateDirectory(directory);
        var main = Probe(FilePath);
        switch (main.Outcome)
        {
            case ProbeOutcome.Good when main.Ignored.Count > 0:
                string copy = SetAside(FilePath, keepOriginal: true);
                note($"{Name}: ignored {string.Join(", ", main.Ignored.Select(k => $"\"{k}\""))} (not integers); " +
                    $"the file as it was is kept as {Path.GetFileName(copy)}");
                return new SettingsLoad(main.Values, WriteBack: true, LeaveAlone: false);
            case ProbeOutcome.Good:
                return new SettingsLoad(main.Values, WriteBack: false, LeaveAlone: false);
            case ProbeOutcome.Unreadable:
                note($"{Name} cannot be read ({main.Problem}); it is left as it is and nothing is saved this session");
                var backup = Probe(BackupPath);
                if (backup.Outcome != ProbeOutcome.Good) return new SettingsLoad([], WriteBack: false, LeaveAlone: true);
                note($"using the values of {BackupName} for this session");
                return new SettingsLoad(backup.Values, WriteBack: false, LeaveAlone: true);
            case ProbeOutcome.Damaged:
                string asideAt = SetAside(FilePath, keepOriginal: false);
                note($"{Name} is damaged ({main.Problem}); set aside as {Path.GetFileName(asideAt)}");
                return FromBackup(note, lost: $"{Name} was damaged ({main.Problem}) and is kept as {asideAt}");
        }
        return FromBackup(note, lost: null);
    }

    /// <param name="lost">What became of a damaged main file, or null when there was none.</param>
    private SettingsLoad FromBackup(Action<string> note, string? lost)
    {
        var backup = Probe(BackupPath);
        switch (backup.Outcome)
        {
            case ProbeOutcome.Good:
                // Written back at once: otherwise the first save would rotate a fresh file over the backup.
                note($"restored {backup.Values.Count} value(s) from {BackupName}");
                return new SettingsLoad(backup.Values, WriteBack: true, LeaveAlone: false);
            case ProbeOutcome.Unreadable:
                note($"{BackupName} cannot be read ({backup.Problem}); it is left as it is and nothing is saved this session");
                return new SettingsLoad([], WriteBack: false, LeaveAlone: true, lost);
            case ProbeOutcome.Damaged:
                string asideAt = SetAside(BackupPath, keepOriginal: false);
                note($"{BackupName} is damaged too ({backup.Problem}); set aside as {Path.GetFileName(asideAt)}; starting with fresh settings");
                break;
            default:
                if (lost is not null) note("there is no backup; starting with fresh settings");
                break;
        }
        return new SettingsLoad([], WriteBack: false, LeaveAlone: false, lost);
    }

    public void Save(IReadOnlyDictionary<string, int> values)
    {
        // A link stays a link: the new file replaces the one it points to.
        var main = new FileInfo(FilePath);
        string target = main.LinkTarget is null ? FilePath : main.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        // Names of this save's own, beside the file it replaces (a rename never crosses disks): a
        // stale file, a pipe or a folder at any fixed name, or another process saving into the
        // same folder, can neither block this write nor be written into. Every step that puts a
        // file in place is a rename over the old one, which leaves no moment without either.
        string folder = Path.GetDirectoryName(target)!;
        string Temporary() => Path.Combine(folder, $".{Path.GetFileName(target)}.{Path.GetRandomFileName()}.tmp");
        string temp = Temporary(), backupTemp = Temporary();
        try
        {
            Write(temp, SettingsJson.Serialize(values));
            // A folder at the backup's name would fail every save for good.
            if (Directory.Exists(BackupPath)) SetAside(BackupPath, keepOriginal: false);
            // Only a small regular file is copied: a pipe put there would block the read.
            if (new FileInfo(target) is { Exists: true, Length: > 0 and <= MaxBytes })
            {
                Write(backupTemp, File.ReadAllBytes(target));
                File.Move(backupTemp, BackupPath, overwrite: true);
            }
            File.Move(temp, target, overwrite: true);
        }
        finally
        {
            File.Delete(temp);
            File.Delete(backupTemp);
        }
    }

    private static void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static Probed Probe(string path)
    {
        var read = RegularFile.Read(path, MaxBytes);
        switch (read.Outcome)
        {
            case FileReadOutcome.Missing: return new Probed(ProbeOutcome.Missing, [], [], "");
            case FileReadOutcome.Failed: return new Probed(ProbeOutcome.Unreadable, [], [], read.Problem);
            case FileReadOutcome.NotUsable: return new Probed(ProbeOutcome.Damaged, [], [], read.Problem);
        }
        return SettingsJson.TryParse(read.Text, out var values, out var ignored, out string problem)
            ? new Probed(ProbeOutcome.Good, values, ignored, "")
            : new Probed(ProbeOutcome.Damaged, [], [], problem);
    }

    /// <summary>Moves (or copies) the file to the first free "NAME.broken-N" and returns that path.</summary>
    private static string SetAside(string path, bool keepOriginal)
    {
        for (int n = 1; ; n++)
        {
            string target = $"{path}.broken-{n}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            if (keepOriginal) File.Copy(path, target);
            else if (Directory.Exists(path)) Directory.Move(path, target);
            else File.Move(path, target);
            return target;
        }
    }

    private enum ProbeOutcome { Missing, Good, Damaged, Unreadable }

    private sealed record Probed(ProbeOutcome Outcome, Dictionary<string, int> Values, IReadOnlyList<string> Ignored,
        string Problem);
}
