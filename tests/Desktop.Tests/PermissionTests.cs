using System.Runtime.Versioning;
using System.Text.Json;

namespace LittleLevels.Desktop.Tests;

/// <summary>A progress file the player may not read, and a data folder the player may not write, met by the real game as an ordinary user.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PermissionTests : IDisposable
{
    private const UnixFileMode Everyone = (UnixFileMode)0b111_111_111;
    private readonly string folder = Directory.CreateTempSubdirectory("ll-perm-").FullName;

    public PermissionTests() => File.SetUnixFileMode(folder, Everyone);

    public void Dispose()
    {
        File.SetUnixFileMode(folder, Everyone);
        Directory.Delete(folder, recursive: true);
    }

    private string Data(string name) => Path.Combine(folder, name);

    [UnprivilegedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_progress_file_that_may_not_be_read_is_left_as_it_is(bool withBackup)
    {
        File.WriteAllText(Data("settings.json"), "{\"level\": 31}");
        File.SetUnixFileMode(Data("settings.json"), UnixFileMode.None);
        if (withBackup) File.WriteAllText(Data("settings.json.bak"), "{\"level\": 30}");

        var (code, stdout, stderr) = Unprivileged.RunGame("--headless", "--seconds", "0.2", "--data-dir", folder);

        Assert.True(code == 0, stderr);
        var report = JsonDocument.Parse(stdout).RootElement;
        // The backup's level for this session, or a playable first level; nothing written over the file.
        Assert.Equal(withBackup ? 30 : 1, report.GetProperty("progress").GetInt32());
        Assert.False(report.GetProperty("progressSaved").GetBoolean());
        Assert.Contains("left as it is", stderr);
        Assert.Equal("{\"level\": 31}", File.ReadAllText(Data("settings.json")));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(Data("settings.json")));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(folder), e => e.Contains("broken"));
    }

    [UnprivilegedTheory]
    [InlineData("settings.json")]   // no file may be made in the folder
    [InlineData(null)]              // and the folder itself may not be made
    public void A_win_in_a_folder_that_may_not_be_written_is_reported_as_not_saved(string? existing)
    {
        string data = existing is null ? Data("locked/data") : folder;
        Directory.CreateDirectory(Path.GetDirectoryName(data)!);
        if (existing is not null) File.WriteAllText(Data(existing), "{\"level\": 30}");
        File.SetUnixFileMode(existing is null ? Data("locked") : folder, (UnixFileMode)0b101_101_101);

        var (code, stdout, stderr) = Unprivileged.RunGame("--headless", "--scene", "30", "--seconds", HoldOut.Seconds,
            "--input", HoldOut.WriteInput(), "--data-dir", data);

        Assert.True(code == 0, stderr);
        var report = JsonDocument.Parse(stdout).RootElement;
        Assert.True(report.GetProperty("won").GetBoolean());
        Assert.False(report.GetProperty("progressSaved").GetBoolean());
        if (existing is not null)
        {
            Assert.Equal(31, report.GetProperty("progress").GetInt32());
            Assert.Equal("{\"level\": 30}", File.ReadAllText(Data(existing)));
        }
    }
}
