using System.Text.Json;

namespace LittleLevels.Desktop.Tests;

/// <summary>Runs the executable's entry point in-process with its standard streams captured.</summary>
[Collection(nameof(ConsoleCollection))]
public class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ll-cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--scene 99", "there is no scene 99")]
    [InlineData("--headless --seconds 1 --input missing.txt", "cannot read the input script")]
    [InlineData("--seconds", "--seconds needs a value")]
    public void Bad_input_is_one_line_on_stderr_and_exit_code_2(string args, string message)
    {
        var (code, stdout, stderr) = Run(args.Split(' '));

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
    public void Without_a_display_the_window_run_fails_cleanly()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            var (code, stdout, stderr) = Run(["--seconds", "0", "--data-dir", folder]);

            Assert.Equal(1, code);
            Assert.Equal("", stdout);
            Assert.Contains("LittleLevels: could not open the window", stderr);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
    }

    private static IEnumerable<JsonElement> Walk(JsonElement objects) =>
        objects.EnumerateArray().SelectMany(o => Walk(o.GetProperty("children")).Prepend(o));

    private static (int Code, string Stdout, string Stderr) Run(string[] args)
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
