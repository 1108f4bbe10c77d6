using System.Text.Json;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Tests;

/// <summary>Runs the executable's entry point in-process with its standard streams captured.</summary>
[Collection(nameof(ConsoleCollection))]
public class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ll-cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("there is no scene 99", "--scene", "99")]
    [InlineData("cannot read the input script", "--headless", "--seconds", "1", "--input", "missing.txt")]
    [InlineData("--seconds needs a value", "--seconds")]
    [InlineData("--data-dir needs a file or folder name", "--headless", "--seconds", "1", "--data-dir", " ")]
    [InlineData("--seconds needs a number of seconds from 0 to 3600", "--headless", "--seconds", "1e8")]
    [InlineData("--fps needs a whole number from 1 to 240", "--headless", "--seconds", "1", "--fps", "2147483647")]
    [InlineData("cannot read the input script '/dev/zero': it is empty or not a regular file", "--headless", "--seconds", "1", "--input", "/dev/zero")]
    [InlineData("cannot write the recording '/'", "--headless", "--seconds", "1", "--record", "/")]
    [InlineData("cannot write the recording '/dev/full': it is not a regular file", "--headless", "--seconds", "1", "--record", "/dev/full")]
    [InlineData("cannot write the sound to '/'", "--headless", "--seconds", "1", "--audio-out", "/")]
    public void Bad_input_is_one_line_on_stderr_and_exit_code_2(string message, params string[] args)
    {
        var (code, stdout, stderr) = Run(args);

        Assert.Equal(2, code);
        Assert.Equal("", stdout);
        Assert.Contains(message, stderr);
        Assert.Single(stderr.Trim().Split('\n'));
    }

    [Fact]
    public void A_malformed_input_script_line_is_named_with_its_number()
    {
        string script = Path.Combine(folder, "in.txt");
        File.WriteAllText(script, "0.5 tap-key Q\n# fine\n1.0 tap-key Shift\n");

        var (code, _, stderr) = Run(["--headless", "--seconds", "1", "--input", script]);

        Assert.Equal(2, code);
        Assert.Contains("line 3: unknown key 'Shift'", stderr);
    }

    [Fact]
    public void A_headless_run_prints_the_report_as_json()
    {
        string script = Path.Combine(folder, "in.txt");
        File.WriteAllText(script, "0.5 click NoSuchControl\n");

        var (code, stdout, _) = Run(["--headless", "--seconds", "2", "--input", script, "--dump", "--data-dir", folder]);

        Assert.Equal(0, code);
        using var report = JsonDocument.Parse(stdout);
        var root = report.RootElement;
        Assert.Equal(0, root.GetProperty("scene").GetInt32());
        Assert.Equal(0, root.GetProperty("sceneAtEnd").GetInt32());
        Assert.Equal(120, root.GetProperty("frames").GetInt32());
        Assert.False(root.GetProperty("won").GetBoolean());
        Assert.Equal(1, root.GetProperty("progress").GetInt32());
        Assert.True(root.GetProperty("progressSaved").GetBoolean());
        Assert.Equal(0, root.GetProperty("faults").GetArrayLength());
        var miss = Assert.Single(root.GetProperty("inputMisses").EnumerateArray());
        Assert.Equal("NoSuchControl", miss.GetProperty("name").GetString());
        Assert.Equal(1, miss.GetProperty("line").GetInt32());
        Assert.True(root.GetProperty("frameMs").GetProperty("p99").GetDouble() >= 0);
        // Two seconds are all warm-up: the steady state starts where the run ends.
        Assert.Equal(0, root.GetProperty("steadyFrameMs").GetProperty("frames").GetInt32());
        Assert.True(root.GetProperty("loadMs").GetDouble() > 0);
        Assert.True(root.GetProperty("peakResidentMB").GetDouble() > 0);
        var menu = Walk(root.GetProperty("hierarchy")).Single(o => o.GetProperty("fields").TryGetProperty("menü", out _));
        Assert.Equal(40, menu.GetProperty("fields").GetProperty("menü").GetProperty("buttons_List").GetArrayLength());
        Assert.True(File.Exists(Path.Combine(folder, "settings.json")));
    }

    [Fact]
    public void The_report_lists_each_scene_visited_with_its_load_and_worst_frame_after_its_first()
    {
        // The menu opens on the highest unlocked level's card; Enter opens it, Esc then Menu goes back.
        string script = Path.Combine(folder, "in.txt");
        File.WriteAllText(script, "progress 4\n1.0 tap-key Enter\n2.0 tap-key Escape\n2.5 click pauseMenu\n");

        var (code, stdout, _) = Run(["--headless", "--seconds", "3.5", "--input", script]);

        Assert.Equal(0, code);
        using var report = JsonDocument.Parse(stdout);
        var scenes = report.RootElement.GetProperty("scenes").EnumerateArray().ToArray();
        Assert.Equal([0, 4, 0], scenes.Select(s => s.GetProperty("scene").GetInt32()));
        // The frames' thread's processor clock is read, not left at zero.
        Assert.All(scenes, s => Assert.True(s.GetProperty("loadMs").GetDouble() > 0 && s.GetProperty("loadCpuMs").GetDouble() > 0));
        Assert.Equal(report.RootElement.GetProperty("frames").GetInt64(), scenes.Sum(s => s.GetProperty("frames").GetInt64()));
    }

    [Fact]
    public void The_dump_names_the_object_behind_a_transform_field()
    {
        var (code, stdout, _) = Run(["--headless", "--scene", "9", "--seconds", "0.1", "--dump"]);

        Assert.Equal(0, code);
        using var report = JsonDocument.Parse(stdout);
        var helicopter = Walk(report.RootElement.GetProperty("hierarchy"))
            .Single(o => o.GetProperty("fields").TryGetProperty("level9_Helikopter", out _));
        Assert.Equal("bazukaPos", helicopter.GetProperty("fields").GetProperty("level9_Helikopter").GetProperty("bazukaPos").GetString());
    }

    [Theory]
    [InlineData(7, "throwAxe", "F")]
    [InlineData(40, "swingHammer", "H")]
    [InlineData(3, "dragSurface", "arrows")]
    [InlineData(7, "sag", null)]
    public void The_dump_names_the_key_bound_to_each_control(int scene, string control, string? key)
    {
        var (code, stdout, _) = Run(["--headless", "--scene", scene.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--seconds", "0.1", "--dump"]);

        Assert.Equal(0, code);
        using var report = JsonDocument.Parse(stdout);
        var node = Walk(report.RootElement.GetProperty("hierarchy")).Single(o => o.GetProperty("name").GetString() == control);
        Assert.Equal(key, node.TryGetProperty("key", out var bound) ? bound.GetString() : null);
    }

    /// <summary>What stands where a recording is asked to go: each must be refused, before anything is written.</summary>
    private static readonly Dictionary<string, (Action<string> Arrange, string Record, string Message)> RecordTargets = new()
    {
        ["a pipe"] = (d => Mkfifo(Path.Combine(d, "pipe")), "pipe", "it is not a regular file"),
        ["a link to a pipe"] = (d => { Mkfifo(Path.Combine(d, "pipe")); File.CreateSymbolicLink(Path.Combine(d, "run.txt"), "pipe"); },
            "run.txt", "it is not a regular file"),
        ["the input script by another spelling"] = (_ => { }, "data/../in.txt", "would overwrite the input script it plays"),
        ["a link to the input script"] = (d => File.CreateSymbolicLink(Path.Combine(d, "run.txt"), Path.Combine(d, "in.txt")),
            "run.txt", "would overwrite the input script it plays"),
        ["a hard link to the input script"] = (d => Link(Path.Combine(d, "in.txt"), Path.Combine(d, "run.txt")),
            "run.txt", "would overwrite the input script it plays"),
        ["the progress file"] = (_ => { }, "data/./settings.json", "would overwrite the game's own settings.json"),
        ["a link to the preferences"] = (d => File.CreateSymbolicLink(Path.Combine(d, "run.txt"), Path.Combine(d, "data", "preferences.json")),
            "run.txt", "would overwrite the game's own preferences.json"),
    };

    public static TheoryData<string> RecordTargetNames => new(RecordTargets.Keys);

    [Theory]
    [MemberData(nameof(RecordTargetNames))]
    public async Task A_recording_onto_anything_but_a_new_or_regular_file_of_its_own_is_refused(string name)
    {
        var (arrange, record, message) = RecordTargets[name];
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"level\": 7}");
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"muted\": 1}");
        File.WriteAllText(Path.Combine(folder, "in.txt"), "0.5 tap-key M\n");
        arrange(folder);

        // A pipe opened for writing blocks until a reader comes: fail instead of hanging the run.
        var (code, stdout, stderr) = await Task.Run(() => Run(["--headless", "--seconds", "1", "--data-dir", data,
            "--input", Path.Combine(folder, "in.txt"), "--record", Path.Combine(folder, record)])).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(2, code);
        Assert.Equal("", stdout);
        Assert.Contains(message, stderr);
        Assert.Single(stderr.Trim().Split('\n'));
        Assert.Equal("0.5 tap-key M\n", File.ReadAllText(Path.Combine(folder, "in.txt")));
        Assert.Equal("{\"level\": 7}", File.ReadAllText(Path.Combine(data, "settings.json")));
        Assert.Equal("{\"muted\": 1}", File.ReadAllText(Path.Combine(data, "preferences.json")));
    }

    [Theory]
    // A recording refuses a device before the run (above).
    [InlineData("--audio-out", "the sound file")]
    public void A_file_the_disk_refuses_is_reported_and_the_run_fails(string option, string file)
    {
        var (code, stdout, stderr) = Run(["--headless", "--seconds", "1", option, "/dev/full"]);

        Assert.Equal(1, code);
        Assert.Contains("\"sceneAtEnd\": 0", stdout);
        Assert.Contains($"LittleLevels: {file} '/dev/full' is incomplete: No space left on device", stderr);
    }

    /// <summary>Level 2's scream, a man's then a sheep's, muted by the host's M key before the sheep's.</summary>
    [Fact]
    public void A_headless_run_writes_its_sound_in_game_time_the_same_on_every_run()
    {
        string script = Path.Combine(folder, "in.txt");
        File.WriteAllText(script, "1 click scream\n1.3 tap-key M\n");
        string[] Args(string wav) => ["--headless", "--seconds", "4", "--fps", "50", "--scene", "2", "--input", script, "--audio-out", wav];
        string first = Path.Combine(folder, "first.wav"), second = Path.Combine(folder, "second.wav");

        var (code, _, stderr) = Run(Args(first));
        Assert.Equal(0, code);
        Assert.Equal("", stderr);
        Run(Args(second));

        var bytes = File.ReadAllBytes(first);
        Assert.Equal(bytes, File.ReadAllBytes(second));
        Assert.Equal(44 + 2 * 4 * Mixer.Rate, bytes.Length);
        short[] samples = new short[(bytes.Length - 44) / 2];
        Buffer.BlockCopy(bytes, 44, samples, 0, samples.Length * 2);
        short Loudest(double from, double to) => samples[(int)(from * Mixer.Rate)..(int)(to * Mixer.Rate)].Max(s => Math.Abs(s));
        Assert.Equal(0, Loudest(0, 0.98));
        Assert.True(Loudest(0.98, 1.3) > 3000, "the scream is not in the sound");
        Assert.Equal(0, Loudest(1.35, 4));
    }

    [Fact]
    public void A_recording_onto_an_old_regular_file_or_a_link_to_one_replaces_it()
    {
        string old = Path.Combine(folder, "old.txt");
        File.WriteAllText(old, "an older run");
        File.CreateSymbolicLink(Path.Combine(folder, "run.txt"), old);

        var (code, _, stderr) = Run(["--headless", "--seconds", "0.5", "--record", Path.Combine(folder, "run.txt")]);

        Assert.True(code == 0, stderr);
        Assert.StartsWith("# A recorded run", File.ReadAllText(old));
    }

    private static void Mkfifo(string path)
    {
        if (mkfifo(path, 0b110_100_100) != 0) throw new IOException($"mkfifo {path} failed");
    }

    private static void Link(string existing, string link)
    {
        if (link_(existing, link) != 0) throw new IOException($"link {link} failed");
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int mkfifo(string path, uint mode);

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "link")]
    private static extern int link_(string existing, string link);

    [Theory]
    [InlineData(null, "no display is named (DISPLAY and WAYLAND_DISPLAY are unset)")]
    [InlineData(":4987", "the display DISPLAY=:4987 does not answer (no X server there)")]
    [InlineData("unix:4987.0", "the display DISPLAY=unix:4987.0 does not answer (no X server there)")]
    [InlineData("127.0.0.1:4987", "the display DISPLAY=127.0.0.1:4987 does not answer (no X server there)")]
    public void Without_a_display_that_answers_the_window_run_is_one_line_and_exit_code_1(string? named, string reason)
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", named);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            var (code, stdout, stderr) = Run(["--seconds", "0", "--data-dir", folder]);

            Assert.Equal(1, code);
            Assert.Equal("", stdout);
            Assert.Equal($"LittleLevels: could not open the window: {reason}", stderr.Trim());
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
    }

    private static IEnumerable<JsonElement> Walk(JsonElement objects) =>
        objects.EnumerateArray().SelectMany(o => Walk(o.GetProperty("children")).Prepend(o));

    internal static (int Code, string Stdout, string Stderr) Run(string[] args)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        using var stdout = new StringWriter();
        using var stderr = new StringWriter();
        Console.SetOut(stdout);
        Console.SetError(stderr);
        try
        {
            int code = GameProgram.Main(args);
            return (code, stdout.ToString(), stderr.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }
}

[CollectionDefinition(nameof(ConsoleCollection), DisableParallelization = true)]
public class ConsoleCollection;
