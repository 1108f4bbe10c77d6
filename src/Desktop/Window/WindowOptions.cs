using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Window;

/// <summary>How a window run ends and what it plays: stop after <paramref name="Seconds"/> of game time (saving a screenshot if asked), or run until closed.</summary>
public sealed record WindowOptions(double? Seconds, string? ScreenshotPath, ScriptedInput? Script)
{
    /// <summary>The mix the runtime plays through, so the mute key can reach it.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Where each frame's input goes as it runs, to be played again.</summary>
    public InputRecorder? Recorder { get; init; }

    /// <summary>Called once the first frame is shown.</summary>
    public Action? AfterFirstFrame { get; init; }

    /// <summary>Draw as fast as the machine can, with no cap on the frame rate.</summary>
    public bool Uncapped { get; init; }
}
