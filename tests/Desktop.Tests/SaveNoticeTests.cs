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
        progress.SetInt(GameSettings.ProgressKey, 1);
        Assert.Null(notice.Text);

        Directory.CreateDirectory(Path.Combine(folder, "settings.json.tmp"));
        progress.SetInt(GameSettings.ProgressKey, 2);
        Assert.Equal($"Progress could not be saved to {Path.Combine(folder, "settings.json")}; it is kept until the game closes.",
            notice.Text);

        Directory.Delete(Path.Combine(folder, "settings.json.tmp"));
        progress.SetInt(GameSettings.ProgressKey, 3);
        Assert.Null(notice.Text);
    }

    [Fact]
    public void Progress_kept_in_memory_by_design_shows_no_notice() =>
        Assert.Null(new SaveNotice(StoredSettings.InMemory()).Text);
}
