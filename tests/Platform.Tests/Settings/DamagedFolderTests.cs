namespace LittleLevels.Platform.Tests.Settings;

/// <summary>
/// Data folders in the states a disk, a crash or a curious player can leave them in. Each is opened,
/// read, and then a win is saved (level 31), as the game would do; the next start must show either
/// the win (the save reached the disk, and the settings said so) or the level before it.
/// Unreadable files and unwritable folders need a user without root's rights: the desktop tests
/// run those through the real executable.
/// </summary>
public sealed class DamagedFolderTests : IDisposable
{
    private const string Good = "{\"level\": 30}";
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>How the folder is spoilt, the level read from it, and whether the save of 31 can reach the disk.</summary>
    private sealed record Case(Action<TempFolder> Arrange, int Read, bool Saves);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["only a backup"] = new(f => f.Write("settings.json.bak", Good), 30, true),
        ["an unknown key that is not an integer"] = new(f => f.Write("settings.json", "{\"level\": 30, \"name\": \"x\"}"), 30, true),
        ["a folder as the file"] = new(f => { f.Folder("settings.json"); f.Write("settings.json.bak", Good); }, 30, true),
        ["a pipe as the file"] = new(f => { f.Pipe("settings.json"); f.Write("settings.json.bak", Good); }, 30, true),
        ["the file a link to a device"] = new(f => { f.Link("settings.json", "/dev/zero"); f.Write("settings.json.bak", Good); }, 30, true),
        ["a 3 GB file"] = new(f => { Sparse(f.File("settings.json"), 3L << 30); f.Write("settings.json.bak", Good); }, 30, true),
        ["the file a link in a loop"] = new(f => { f.Link("settings.json", "loop"); f.Link("loop", "settings.json"); f.Write("settings.json.bak", Good); }, 30, false),
        ["a folder as the backup"] = new(f => { f.Write("settings.json", Good); f.Folder("settings.json.bak"); }, 30, true),
        ["a pipe as the backup"] = new(f => { f.Write("settings.json", Good); f.Pipe("settings.json.bak"); }, 30, true),
        ["a pipe as the lone backup"] = new(f => f.Pipe("settings.json.bak"), 0, true),
        ["a device link as the lone backup"] = new(f => f.Link("settings.json.bak", "/dev/zero"), 0, true),
        ["a read-only backup"] = new(f => { f.Write("settings.json", Good); ReadOnly(f, "settings.json.bak"); }, 30, true),
        ["a folder as the temporary file"] = new(f => { f.Write("settings.json", Good); f.Folder("settings.json.tmp"); }, 30, true),
        ["a pipe as the temporary file"] = new(f => { f.Write("settings.json", Good); f.Pipe("settings.json.tmp"); }, 30, true),
        ["the temporary file a link to a device"] = new(f => { f.Write("settings.json", Good); f.Link("settings.json.tmp", "/dev/zero"); }, 30, true),
        ["a read-only temporary file"] = new(f => { f.Write("settings.json", Good); ReadOnly(f, "settings.json.tmp"); }, 30, true),
    };

    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public async Task A_spoilt_folder_keeps_the_progress_and_says_whether_a_save_reached_the_disk(string name)
    {
        var c = Cases[name];
        c.Arrange(folder);

        // A pipe opened the wrong way blocks for ever: fail instead of hanging the run.
        var (read, opened, reopened) = await Task.Run(() =>
        {
            var settings = StoredSettings.Open(folder.Path);
            int level = settings.GetInt("level");
            settings.SetInt("level", 31);
            return (level, settings, StoredSettings.Open(folder.Path));
        }).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(c.Read, read);
        Assert.Equal(31, opened.GetInt("level"));
        Assert.Equal(c.Saves, opened.IsPersistent);
        Assert.Equal(c.Saves ? 31 : c.Read, reopened.GetInt("level"));
        if (c.Saves)
        {
            var main = new FileInfo(folder.File("settings.json"));
            Assert.Null(main.LinkTarget);
            Assert.Equal("{\n  \"level\": 31\n}", File.ReadAllText(main.FullName));
            // No temporary file of a save is left behind.
            Assert.Empty(Directory.GetFiles(folder.Path, ".settings.json.*"));
        }
        else
        {
            Assert.Contains(opened.Notes, n => n.Contains("cannot"));
        }
    }

    [Fact]
    public void A_lone_backup_survives_the_first_save_of_another_value()
    {
        folder.Write("settings.json.bak", "{\"level\": 30, \"window.width\": 900}");

        var settings = StoredSettings.Open(folder.Path);
        settings.SetInt("window.width", 1000);

        Assert.Equal(30, StoredSettings.Open(folder.Path).GetInt("level"));
        Assert.Contains("\"level\": 30", File.ReadAllText(folder.File("settings.json.bak")));
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_the_file_as_it_was_is_kept_aside()
    {
        const string original = "{\"level\": 30, \"name\": \"x\", \"coins\": 4}";
        folder.Write("settings.json", original);

        var settings = StoredSettings.Open(folder.Path);

        Assert.Equal(30, settings.GetInt("level"));
        Assert.Equal(4, settings.GetInt("coins"));
        Assert.Equal(original, File.ReadAllText(folder.File("settings.json.broken-1")));
        Assert.Contains(settings.Notes, n => n.Contains("\"name\"") && n.Contains("broken-1"));
        // Cleaned at once, so the next start neither warns again nor piles up copies.
        var next = StoredSettings.Open(folder.Path);
        Assert.Empty(next.Notes);
        Assert.False(File.Exists(folder.File("settings.json.broken-2")));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_as_it_is_and_nothing_is_written()
    {
        folder.Link("settings.json", "loop");
        folder.Link("loop", "settings.json");
        folder.Write("settings.json.bak", Good);

        var settings = StoredSettings.Open(folder.Path);
        settings.SetInt("level", 31);

        Assert.Equal("loop", new FileInfo(folder.File("settings.json")).LinkTarget);
        Assert.Equal(Good, File.ReadAllText(folder.File("settings.json.bak")));
        Assert.Equal(["loop", "settings.json", "settings.json.bak"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.Contains(settings.Notes, n => n.Contains("left as it is"));
    }

    [Fact]
    public void Writes_go_to_disk_again_once_the_obstacle_is_gone()
    {
        folder.Write("settings.json", Good);
        var settings = StoredSettings.Open(folder.Path);
        // A folder put in the file's place while the game runs.
        File.Move(folder.File("settings.json"), folder.File("aside"));
        folder.Folder("settings.json");

        settings.SetInt("level", 31);
        Assert.False(settings.IsPersistent);
        Directory.Delete(folder.File("settings.json"));
        settings.SetInt("level", 32);

        Assert.True(settings.IsPersistent);
        Assert.Equal(32, StoredSettings.Open(folder.Path).GetInt("level"));
        Assert.Equal(2, settings.Notes.Count);
    }

    [Fact]
    public void A_linked_file_stays_a_link_and_its_target_takes_the_save()
    {
        folder.Folder("elsewhere");
        folder.Write("elsewhere/progress.json", Good);
        folder.Link("settings.json", folder.File("elsewhere/progress.json"));

        var settings = StoredSettings.Open(folder.Path);
        settings.SetInt("level", 31);

        Assert.True(settings.IsPersistent);
        Assert.Equal(folder.File("elsewhere/progress.json"), new FileInfo(folder.File("settings.json")).LinkTarget);
        Assert.Equal(31, StoredSettings.Open(folder.Path).GetInt("level"));
        Assert.Equal(Good, File.ReadAllText(folder.File("settings.json.bak")));
        Assert.Equal(["progress.json"], Directory.GetFileSystemEntries(folder.File("elsewhere")).Select(Path.GetFileName));
    }

    [Fact]
    public async Task Two_stores_saving_into_one_folder_at_once_never_fail_each_other()
    {
        var one = StoredSettings.Open(folder.Path, "settings.json");
        var other = StoredSettings.Open(folder.Path, "settings.json");

        await Task.WhenAll(Task.Run(() => SaveMany(one, 0)), Task.Run(() => SaveMany(other, 1000)));

        Assert.True(one.IsPersistent && other.IsPersistent, string.Join("; ", one.Notes.Concat(other.Notes)));
        Assert.Contains(StoredSettings.Open(folder.Path).GetInt("level"), new[] { 200, 1200 });

        static void SaveMany(StoredSettings settings, int from)
        {
            for (int i = 1; i <= 200; i++) settings.SetInt("level", from + i);
        }
    }

    private static void Sparse(string path, long length)
    {
        using var stream = File.Create(path);
        stream.SetLength(length);
    }

    private static void ReadOnly(TempFolder f, string name)
    {
        f.Write(name, "{\"level\": 2}");
        File.SetAttributes(f.File(name), FileAttributes.ReadOnly);
    }
}
