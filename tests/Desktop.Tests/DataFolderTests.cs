using System.Text.Json;

namespace LittleLevels.Desktop.Tests;

/// <summary>The executable run headless on data folders that a disk, a crash or an older version left behind.</summary>
[Collection(nameof(ConsoleCollection))]
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ll-data-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Data(string name) => Path.Combine(folder, name);

    private static readonly Dictionary<string, (Action<string> Arrange, bool Saved)> Spoilt = new()
    {
        ["a sound folder"] = (d => File.WriteAllText(Path.Combine(d, "settings.json"), "{\"level\": 30}"), true),
        ["only a backup"] = (d => File.WriteAllText(Path.Combine(d, "settings.json.bak"), "{\"level\": 30}"), true),
        ["a folder as the backup"] = (d =>
        {
            File.WriteAllText(Path.Combine(d, "settings.json"), "{\"level\": 30}");
            Directory.CreateDirectory(Path.Combine(d, "settings.json.bak"));
        }, true),
        ["a folder as the temporary file"] = (d =>
        {
            File.WriteAllText(Path.Combine(d, "settings.json"), "{\"level\": 30}");
            Directory.CreateDirectory(Path.Combine(d, "settings.json.tmp"));
        }, true),
    };

    public static TheoryData<string> SpoiltNames => new(Spoilt.Keys);

    [Theory]
    [MemberData(nameof(SpoiltNames))]
    public void A_win_is_reported_as_saved_only_when_it_reached_the_disk(string name)
    {
        var (arrange, saved) = Spoilt[name];
        arrange(folder);

        var won = Report("--headless", "--scene", "30", "--seconds", HoldOut.Seconds, "--input", HoldOut.WriteInput(), "--data-dir", folder);
        var next = Report("--headless", "--seconds", "0.1", "--data-dir", folder);

        Assert.True(won.GetProperty("won").GetBoolean());
        Assert.Equal(31, won.GetProperty("progress").GetInt32());
        Assert.Equal(saved, won.GetProperty("progressSaved").GetBoolean());
        Assert.Equal(saved ? 31 : 30, next.GetProperty("progress").GetInt32());
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Progress_out_of_range_leaves_the_game_playable_on_every_start(int stored, int mended)
    {
        File.WriteAllText(Data("settings.json"), $"{{\"level\": {stored}}}");

        var first = Report("--headless", "--seconds", "0.1", "--data-dir", folder);
        var second = Report("--headless", "--seconds", "0.1", "--data-dir", folder);

        Assert.Equal(mended, first.GetProperty("progress").GetInt32());
        Assert.Equal(mended, second.GetProperty("progress").GetInt32());
    }

    [Fact]
    public void Preferences_move_out_of_an_old_progress_file_which_keeps_its_level()
    {
        File.WriteAllText(Data("settings.json"), "{\"level\": 30, \"muted\": 1, \"window.height\": 500, \"window.width\": 900}");

        var report = Report("--headless", "--seconds", "0.1", "--data-dir", folder);

        Assert.Equal(30, report.GetProperty("progress").GetInt32());
        Assert.Equal(new Dictionary<string, int> { ["level"] = 30 }, ReadJson("settings.json"));
        Assert.Equal(new Dictionary<string, int> { ["muted"] = 1, ["window.height"] = 500, ["window.width"] = 900 },
            ReadJson("preferences.json"));
    }

    [Fact]
    public void Writing_a_preference_never_touches_the_progress_and_a_damaged_one_never_costs_it()
    {
        File.WriteAllText(Data("settings.json"), "{\"level\": 30}");
        File.WriteAllText(Data("preferences.json"), "{\"muted\": ");
        var written = File.GetLastWriteTimeUtc(Data("settings.json"));
        File.WriteAllText(Data("in.txt"), "0.2 tap-key M\n0.4 tap-key M\n0.6 tap-key M\n");

        var report = Report("--headless", "--seconds", "1", "--input", Data("in.txt"), "--data-dir", folder);

        Assert.Equal(30, report.GetProperty("progress").GetInt32());
        Assert.Equal(written, File.GetLastWriteTimeUtc(Data("settings.json")));
        Assert.False(File.Exists(Data("settings.json.bak")));
        Assert.Equal("{\"muted\": ", File.ReadAllText(Data("preferences.json.broken-1")));
        Assert.Equal(1, ReadJson("preferences.json")["muted"]);
    }

    [Fact]
    public void Scripted_keys_pause_a_level_leave_it_and_quit_from_the_menu_as_pressed_ones()
    {
        // Esc pauses level 30; the highlight goes from Resume past Replay to Menu, and Enter presses it.
        // Esc on the menu asks, and Enter quits the game, which ends the run.
        File.WriteAllText(Data("in.txt"),
            "0.5 tap-key Escape\n0.7 tap-key Right\n0.8 tap-key Right\n0.9 tap-key Enter\n1.2 tap-key Escape\n1.4 tap-key Enter\n");

        var report = Report("--headless", "--scene", "30", "--seconds", "5", "--input", Data("in.txt"));

        Assert.Equal(0, report.GetProperty("sceneAtEnd").GetInt32());
        Assert.InRange(report.GetProperty("seconds").GetDouble(), 1.4, 1.5);
    }

    private Dictionary<string, int> ReadJson(string name) =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Data(name)))!;

    private static JsonElement Report(params string[] args)
    {
        var (code, stdout, stderr) = ProgramTests.Run(args);
        Assert.True(code == 0, stderr);
        return JsonDocument.Parse(stdout).RootElement.Clone();
    }
}
