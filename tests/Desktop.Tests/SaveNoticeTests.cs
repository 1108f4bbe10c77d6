using LittleLevels.Desktop.Window;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ll-notice-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_notice_shows_while_saves_fail_and_names_the_file()
    {
        var progress = StoredSettings.Open(folder);
        var notice = new SaveNotice(progress);
        string file = Path.Combine(folder, "settings.json");
        progress.SetInt(GameSettings.ProgressKey, 1);
        Assert.Null(notice.Text(0));

        // A folder put in the file's place while the game runs.
        File.Move(file, file + ".aside");
        Directory.CreateDirectory(file);
        progress.SetInt(GameSettings.ProgressKey, 2);
        Assert.Equal($"Progress could not be saved to {file}; it is kept until the game closes.", notice.Text(60));

        Directory.Delete(file);
        progress.SetInt(GameSettings.ProgressKey, 3);
        Assert.Null(notice.Text(60));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_lost_to_a_damaged_file_is_told_with_where_the_damaged_copy_went(bool damagedBackup)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"level\": 2");
        if (damagedBackup) File.WriteAllText(Path.Combine(folder, "settings.json.bak"), "{\"level\"");

        var notice = new SaveNotice(StoredSettings.Open(folder));

        Assert.StartsWith("Progress was lost: settings.json was damaged (", notice.Text(0));
        Assert.Contains($"is kept as {Path.Combine(folder, "settings.json.broken-1")}.", notice.Text(0));
        Assert.Null(notice.Text(SaveNotice.LostSeconds));
    }

    [Fact]
    public void A_damaged_file_restored_from_its_backup_shows_no_notice()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"level\": 2");
        File.WriteAllText(Path.Combine(folder, "settings.json.bak"), "{\"level\": 2}");

        Assert.Null(new SaveNotice(StoredSettings.Open(folder)).Text(0));
    }

    [Fact]
    public void Progress_kept_in_memory_by_design_shows_no_notice() =>
        Assert.Null(new SaveNotice(StoredSettings.InMemory()).Text(0));
}
