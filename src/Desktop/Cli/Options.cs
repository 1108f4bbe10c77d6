namespace LittleLevels.Desktop.Cli;

/// <summary>What the command line asked for.</summary>
public sealed record Options
{
    public int? Scene { get; init; }
    public bool Headless { get; init; }
    public double? Seconds { get; init; }
    public int Fps { get; init; } = 60;
    public string? InputPath { get; init; }
    public string? RecordPath { get; init; }
    public string? AudioOutPath { get; init; }
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    public bool Dump { get; init; }
    public string? ScreenshotPath { get; init; }
    public bool Uncapped { get; init; }
    public bool Help { get; init; }
}
