using LittleLevels.Desktop.Cli;

namespace LittleLevels.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Reads_the_window_options()
    {
        var o = CommandLine.Parse(["--seconds", "3", "--screenshot", "a.png", "--uncapped"]);

        Assert.Equal(new Options { Seconds = 3, ScreenshotPath = "a.png", Uncapped = true }, o);
    }

    [Fact]
    public void Reads_every_option()
    {
        var o = CommandLine.Parse(["--scene", "4", "--headless", "--seconds", "2.5", "--fps", "30", "--input", "in.txt",
            "--record", "run.txt", "--audio-out", "run.wav", "--seed", "-7", "--data-dir", "d", "--dump"]);

        Assert.Equal(new Options
        {
            Scene = 4, Headless = true, Seconds = 2.5, Fps = 30, InputPath = "in.txt", RecordPath = "run.txt", AudioOutPath = "run.wav", Seed = -7,
            DataDir = "d", Dump = true,
        }, o);
    }

    [Theory]
    [InlineData("unknown argument '--fast'", "--fast")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a value", "--scene", "--headless")]
    [InlineData("--data-dir needs a value", "--data-dir", "")]
    [InlineData("--input needs a value", "--input", "", "--headless")]
    [InlineData("--scene needs a whole number of at least 0, not 'four'", "--scene", "four")]
    [InlineData("--scene needs a whole number of at least 0, not '-1'", "--scene", "-1")]
    [InlineData("--fps needs a whole number from 1 to 240, not '0'", "--fps", "0")]
    [InlineData("--fps needs a whole number from 1 to 240, not '2147483647'", "--fps", "2147483647")]
    [InlineData("--seconds needs a number of seconds from 0 to 3600, not 'NaN'", "--seconds", "NaN")]
    [InlineData("--seconds needs a number of seconds from 0 to 3600, not '1e8'", "--seconds", "1e8")]
    [InlineData("--seconds needs a number of seconds from 0 to 3600, not '-0.5'", "--seconds", "-0.5")]
    [InlineData("--data-dir needs a file or folder name, not ' '", "--data-dir", " ")]
    [InlineData("--input needs a file or folder name, not '\t'", "--input", "\t")]
    [InlineData("--screenshot needs a file or folder name, not ' '", "--screenshot", " ")]
    [InlineData("--headless needs --seconds S", "--headless")]
    [InlineData("--screenshot needs the window: drop --headless", "--headless", "--seconds", "1", "--screenshot", "a.png")]
    [InlineData("--screenshot needs --seconds S", "--screenshot", "a.png")]
    [InlineData("--record needs a file or folder name, not ' '", "--record", " ")]
    [InlineData("--uncapped needs the window: drop --headless", "--headless", "--seconds", "1", "--uncapped")]
    [InlineData("--audio-out needs a value", "--audio-out")]
    [InlineData("--audio-out './in.txt' would overwrite the run's input script or recording", "--input", "in.txt", "--audio-out", "./in.txt")]
    [InlineData("--audio-out 'run.txt' would overwrite the run's input script or recording", "--record", "run.txt", "--audio-out", "run.txt")]
    public void Wrong_arguments_say_what_is_wrong(string message, params string[] args)
    {
        var e = Assert.Throws<UsageException>(() => CommandLine.Parse(args));
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void The_limits_are_in_the_help()
    {
        Assert.Contains("(0 to 3600)", CommandLine.Usage);
        Assert.Contains("(1 to 240, default 60)", CommandLine.Usage);
        Assert.Contains("at most 64 MiB", CommandLine.Usage);
        Assert.Contains("--audio-out FILE", CommandLine.Usage);
        Assert.Equal(new Options { Seconds = 3600, Fps = 240 }, CommandLine.Parse(["--seconds", "3600", "--fps", "240"]));
    }
}
