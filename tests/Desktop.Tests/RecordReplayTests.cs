using System.Text.Json;
using System.Text.Json.Nodes;

namespace LittleLevels.Desktop.Tests;

/// <summary>Runs recorded with --record and played again with --input, through the executable's entry point.</summary>
[Collection(nameof(ConsoleCollection))]
public class RecordReplayTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ll-record-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string File(string name) => Path.Combine(folder, name);

    public static TheoryData<string, string[], string> Runs => new()
    {
        // A fight: walking, attacks, a jump, a pause when the window loses focus, resumed with Esc.
        {
            "fight", ["--scene", "1", "--seed", "7", "--seconds", "9"],
            "0.2 key-down D\n0.5 tap-key Q\n1.0 tap-key W\n1.4 key-up D\n1.5 key-down A\n2.0 tap-key Space\n2.5 tap-key E\n" +
            "3.0 key-up A\n3.5 tap-key Q\n4.0 lose-focus\n4.5 tap-key Q\n5.5 tap-key Escape\n6.0 tap-key W\n7.0 click attack1\n"
        },
        // The menu on the second page: the highlight over the cards and across a page turn, the mouse's page buttons, the quit prompt.
        {
            "menu", ["--seconds", "6", "--data-dir", "progress25"],
            "0.3 tap-key Left\n0.6 tap-key Up\n0.9 tap-key Up\n1.2 tap-key Up\n1.8 tap-key Right\n2.2 click pageDown\n" +
            "3.0 tap-key Down\n3.5 tap-key Escape\n4.0 tap-key Right\n4.5 tap-key Enter\n5.0 drag 100 100\n"
        },
        // From the menu into level 1 by the keyboard, a fight, then Replay from the pause screen and more fighting.
        {
            "scene load", ["--seconds", "12"],
            "0.5 tap-key Enter\n1.5 key-down D\n2.0 tap-key Q\n2.5 key-up D\n3.0 tap-key W\n4.0 tap-key Escape\n" +
            "4.5 tap-key Right\n5.0 tap-key Enter\n6.0 key-down A\n7.0 tap-key Q\n8.0 key-up A\n9.0 tap-key E\n"
        },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_recorded_run_replays_to_the_same_end_and_records_the_same_again(string name, string[] args, string script)
    {
        Directory.CreateDirectory(File("progress25"));
        System.IO.File.WriteAllText(File("progress25/settings.json"), "{\"level\": 25}");
        System.IO.File.WriteAllText(File("in.txt"), script);
        var options = args.Select(a => a == "progress25" ? File(a) : a).ToArray();

        var original = Report([.. options, "--headless", "--dump", "--input", File("in.txt"), "--record", File("run.txt")]);
        var replay = Report(["--headless", "--dump", "--seconds", options[Array.IndexOf(options, "--seconds") + 1],
            "--input", File("run.txt"), "--record", File("again.txt")]);

        Assert.True(original["inputMisses"]!.AsArray().Count == 0, name);
        Assert.Equal(Comparable(original), Comparable(replay));
        Assert.Equal(System.IO.File.ReadAllText(File("run.txt")), System.IO.File.ReadAllText(File("again.txt")));
        Assert.Contains(name == "menu" ? "progress 25" : "progress 0", System.IO.File.ReadAllText(File("run.txt")));
    }

    [Theory]
    [InlineData("length", "'0.5' is not the length of a frame")]
    [InlineData("cut", "unknown event")]
    [InlineData("time", "the event at 1.5 s does not fall in its frame")]
    public void A_damaged_recording_is_refused_with_its_line_and_the_reason(string damage, string reason)
    {
        System.IO.File.WriteAllText(File("in.txt"), "0.5 tap-key Q\n1.0 tap-key W\n");
        Report(["--headless", "--scene", "1", "--seconds", "2", "--input", File("in.txt"), "--record", File("run.txt")]);
        var lines = System.IO.File.ReadAllLines(File("run.txt"));
        int at = Array.FindIndex(lines, l => l.Contains("key-up W", StringComparison.Ordinal));
        lines[at] = damage switch
        {
            "length" => lines[at - 1] = "frames 0.5",
            "cut" => lines[at][..(lines[at].Length - 4)],
            _ => "1.5 key-up W",
        };
        int line = damage == "length" ? at : at + 1;
        System.IO.File.WriteAllLines(File("run.txt"), damage == "length" ? lines.Where((_, i) => i != at) : lines);

        var (code, stdout, stderr) = ProgramTests.Run(["--headless", "--seconds", "2", "--input", File("run.txt")]);

        Assert.Equal(2, code);
        Assert.Equal("", stdout);
        Assert.Contains($"input script line {line}: {reason}", stderr);
        Assert.Single(stderr.Trim().Split('\n'));
    }

    [Fact]
    public void A_recording_cut_short_plays_its_whole_frames_with_a_warning_naming_the_last()
    {
        System.IO.File.WriteAllText(File("in.txt"), "0.5 key-down D\n1.0 tap-key Q\n1.5 key-up D\n");
        Report(["--headless", "--scene", "1", "--seconds", "2", "--input", File("in.txt"), "--record", File("run.txt")]);
        string whole = System.IO.File.ReadAllText(File("run.txt"));
        // Cut as a crash cuts it: inside the line of the tap's key-up.
        System.IO.File.WriteAllText(File("cut.txt"), whole[..(whole.IndexOf("key-up Q", StringComparison.Ordinal) + 4)]);

        var (code, stdout, stderr) = ProgramTests.Run(["--headless", "--seconds", "2", "--input", File("cut.txt")]);

        Assert.Equal(0, code);
        Assert.Contains("\"sceneAtEnd\": 1", stdout);
        // The tap went down on the frame ending at 1.0 s; its key-up frame is the one cut.
        Assert.Contains("warning: the recording", stderr);
        Assert.Contains("cut short", stderr);
        Assert.Contains("frame 60 at 1 s", stderr);
        Assert.DoesNotContain("warning", ProgramTests.Run(["--headless", "--seconds", "2", "--input", File("run.txt")]).Stderr);
    }

    [Fact]
    public void A_replay_writes_neither_progress_nor_preferences()
    {
        // The recorded run mutes the sound and wins level 30 in a data folder of its own.
        string recorded = File("recorded"), player = File("player");
        Directory.CreateDirectory(recorded);
        Directory.CreateDirectory(player);
        System.IO.File.WriteAllText(Path.Combine(recorded, "settings.json"), "{\"level\": 30}");
        System.IO.File.WriteAllText(File("in.txt"), "0.2 tap-key M\n" + System.IO.File.ReadAllText(HoldOut.WriteInput()));
        var run = Report(["--headless", "--scene", "30", "--seconds", HoldOut.Seconds, "--data-dir", recorded,
            "--input", File("in.txt"), "--record", File("run.txt")]);
        Assert.True(run["won"]!.GetValue<bool>());
        Assert.Contains("\"muted\": 1", System.IO.File.ReadAllText(Path.Combine(recorded, "preferences.json")));
        System.IO.File.WriteAllText(Path.Combine(player, "settings.json"), "{\"level\": 3}");
        System.IO.File.WriteAllText(Path.Combine(player, "preferences.json"), "{\"muted\": 0}");
        var before = Directory.GetFiles(player).ToDictionary(f => f, System.IO.File.ReadAllText);

        var replay = Report(["--headless", "--seconds", HoldOut.Seconds, "--data-dir", player, "--input", File("run.txt")]);

        Assert.True(replay["won"]!.GetValue<bool>());
        Assert.Equal(before, Directory.GetFiles(player).ToDictionary(f => f, System.IO.File.ReadAllText));
    }

    [Fact]
    public void A_run_with_moved_keys_and_toggled_holds_replays_the_same_for_a_player_who_moved_none()
    {
        string recorded = File("moved"), player = File("defaults");
        Directory.CreateDirectory(recorded);
        Directory.CreateDirectory(player);
        // P punches and one tap of D walks on, in the recorded run; the player's own keys are the defaults, and Q is theirs.
        System.IO.File.WriteAllText(Path.Combine(recorded, "preferences.json"), "{\"key.fighter.punch\": 16, \"access.holdToggles\": 1}");
        System.IO.File.WriteAllText(Path.Combine(player, "preferences.json"), "{\"key.fighter.jump\": 17}");
        System.IO.File.WriteAllText(File("in.txt"), "0.3 tap-key D\n0.8 tap-key P\n1.2 tap-key P\n2.0 tap-key Q\n2.5 tap-key D\n3.0 tap-key P\n");
        string[] run = ["--headless", "--dump", "--scene", "1", "--seconds", "4"];

        var original = Report([.. run, "--data-dir", recorded, "--input", File("in.txt"), "--record", File("run.txt")]);
        var replay = Report([.. run, "--data-dir", player, "--input", File("run.txt")]);
        var plain = Report([.. run, "--data-dir", player, "--input", File("in.txt")]);

        Assert.Contains("prefer key.fighter.punch 16", System.IO.File.ReadAllText(File("run.txt")));
        Assert.Equal(Comparable(original), Comparable(replay));
        Assert.NotEqual(Comparable(original), Comparable(plain));
        Assert.Equal("{\"key.fighter.jump\": 17}", System.IO.File.ReadAllText(Path.Combine(player, "preferences.json")));
    }

    [Fact]
    public void A_script_that_says_its_preferences_plays_with_them_and_leaves_the_players_alone()
    {
        string player = File("player");
        Directory.CreateDirectory(player);
        System.IO.File.WriteAllText(Path.Combine(player, "preferences.json"), "{\"muted\": 0}");
        System.IO.File.WriteAllText(File("in.txt"), "prefer muted 1\nprefer key.fighter.punch 16\n0.3 tap-key P\n");

        var run = Report(["--headless", "--dump", "--scene", "1", "--seconds", "0.4", "--data-dir", player, "--input", File("in.txt")]);

        // P punches: the fighter's punch is up in its animator.
        Assert.Contains("\"v1\":true", run.ToJsonString());
        Assert.Equal("{\"muted\": 0}", System.IO.File.ReadAllText(Path.Combine(player, "preferences.json")));
    }

    /// <summary>The report without what differs between any two runs: measured times and memory, and where the progress is kept.</summary>
    internal static string Comparable(JsonObject report)
    {
        foreach (var measured in new[] { "loadMs", "frameMs", "frameCpuMs", "steadyFrameMs", "steadyFrameCpuMs", "scenes", "wallSeconds", "cpuSeconds", "peakResidentMB", "progressSaved" })
            report.Remove(measured);
        return report.ToJsonString();
    }

    private static JsonObject Report(string[] args)
    {
        var (code, stdout, stderr) = ProgramTests.Run(args);
        Assert.True(code == 0, stderr);
        return JsonNode.Parse(stdout)!.AsObject();
    }
}
