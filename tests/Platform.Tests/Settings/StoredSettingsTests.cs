using System.Text.Json;

namespace LittleLevels.Platform.Tests.Settings;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string MainFile => folder.File("settings.json");
    private string BackupFile => folder.File("settings.json.bak");

    private static Dictionary<string, int> ReadJson(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path))!;

    [Fact]
    public void Values_survive_reopening_and_unwritten_keys_read_zero()
    {
        var first = StoredSettings.Open(folder.Path);
        first.SetInt("level", 7);
        first.SetInt("düşman", -3);
        first.SetInt("level", 8);

        var second = StoredSettings.Open(folder.Path);

        Assert.True(second.IsPersistent);
        Assert.Equal(MainFile, second.FilePath);
        Assert.Equal(8, second.GetInt("level"));
        Assert.Equal(-3, second.GetInt("düşman"));
        Assert.Equal(0, second.GetInt("never written"));
        Assert.Empty(second.Notes);
    }

    [Fact]
    public void Every_write_leaves_a_complete_file_and_the_previous_one_as_backup()
    {
        var settings = StoredSettings.Open(folder.Path);
        settings.SetInt("level", 2);
        settings.SetInt("coins", 10);

        Assert.Equal(new Dictionary<string, int> { ["level"] = 2, ["coins"] = 10 }, ReadJson(MainFile));
        Assert.Equal(new Dictionary<string, int> { ["level"] = 2 }, ReadJson(BackupFile));
        Assert.Equal(["settings.json", "settings.json.bak"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void In_memory_settings_start_at_zero_and_keep_what_is_set()
    {
        var settings = StoredSettings.InMemory();
        Assert.Equal(0, settings.GetInt("level"));
        settings.SetInt("level", 3);
        Assert.Equal(3, settings.GetInt("level"));
        Assert.False(settings.IsPersistent);
        Assert.Null(settings.FilePath);
    }

    public static TheoryData<string> BrokenContents => new()
    {
        "",
        "   \n",
        "{\"level\": 4, \"co",
        "\u0001\u0002garbage",
        "null",
        "[1, 2]",
        "{\"level\": \"five\"}",
        "{\"level\": 2.5}",
        "{\"level\": 99999999999}",
        "{\"level\": {\"nested\": 1}}",
    };

    [Theory]
    [MemberData(nameof(BrokenContents))]
    public void A_broken_file_is_set_aside_and_the_backup_restored(string contents)
    {
        File.WriteAllText(BackupFile, "{\"level\": 5}");
        File.WriteAllText(MainFile, contents);
        var log = new GameLog();

        var settings = StoredSettings.Open(folder.Path, log);

        Assert.Equal(5, settings.GetInt("level"));
        Assert.True(settings.IsPersistent);
        Assert.Equal(contents, File.ReadAllText(folder.File("settings.json.broken-1")));
        Assert.Contains(log.Recent, line => line.Contains("broken-1"));
        // The restored values are on disk again, so the next start does not begin afresh.
        Assert.Equal(5, StoredSettings.Open(folder.Path).GetInt("level"));
    }

    [Fact]
    public void A_file_cut_short_after_two_writes_falls_back_to_the_earlier_write()
    {
        var settings = StoredSettings.Open(folder.Path);
        settings.SetInt("level", 3);
        settings.SetInt("level", 4);
        string whole = File.ReadAllText(MainFile);
        File.WriteAllText(MainFile, whole[..(whole.Length / 2)]);

        var reopened = StoredSettings.Open(folder.Path);

        Assert.Equal(3, reopened.GetInt("level"));
        reopened.SetInt("level", 6);
        Assert.Equal(6, StoredSettings.Open(folder.Path).GetInt("level"));
    }

    [Fact]
    public void A_broken_file_without_a_good_backup_starts_fresh_and_keeps_earlier_broken_files()
    {
        File.WriteAllText(folder.File("settings.json.broken-1"), "older");
        File.WriteAllText(BackupFile, "{oops");
        File.WriteAllText(MainFile, "{\"level\": ");

        var settings = StoredSettings.Open(folder.Path);

        Assert.Equal(0, settings.GetInt("level"));
        Assert.Equal("older", File.ReadAllText(folder.File("settings.json.broken-1")));
        Assert.Equal("{\"level\": ", File.ReadAllText(folder.File("settings.json.broken-2")));
        Assert.Equal(2, settings.Notes.Count);
        settings.SetInt("level", 2);
        Assert.Equal(2, StoredSettings.Open(folder.Path).GetInt("level"));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_keeps_values_in_memory_and_says_so_once()
    {
        string blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "a regular file");
        var log = new GameLog();

        var settings = StoredSettings.Open(Path.Combine(blocker, "data"), log);
        settings.SetInt("level", 9);
        settings.SetInt("level", 10);

        Assert.False(settings.IsPersistent);
        Assert.Equal(10, settings.GetInt("level"));
        Assert.Single(settings.Notes);
        Assert.Single(log.Recent);
    }

    [Fact]
    public void A_write_that_fails_mid_session_keeps_the_last_good_file_and_goes_on_in_memory()
    {
        var settings = StoredSettings.Open(folder.Path);
        settings.SetInt("level", 4);
        // A folder in the file's place makes every later write fail.
        File.Move(MainFile, folder.File("aside"));
        Directory.CreateDirectory(MainFile);

        settings.SetInt("level", 5);
        settings.SetInt("level", 6);

        Assert.Equal(6, settings.GetInt("level"));
        Assert.False(settings.IsPersistent);
        Assert.Single(settings.Notes);
        Directory.Delete(MainFile);
        File.Move(folder.File("aside"), MainFile);
        Assert.Equal(4, StoredSettings.Open(folder.Path).GetInt("level"));
    }

    [Theory]
    [InlineData("30")]
    [InlineData("30.0")]
    [InlineData("3e1")]
    [InlineData("3.0E+1")]
    [InlineData("300e-1")]
    public void A_whole_number_reads_as_one_however_it_is_written(string written)
    {
        File.WriteAllText(MainFile, $"{{\"level\": {written}}}");

        var settings = StoredSettings.Open(folder.Path);

        Assert.Equal(30, settings.GetInt("level"));
        Assert.Empty(settings.Notes);
    }
}
