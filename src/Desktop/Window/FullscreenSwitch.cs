namespace LittleLevels.Desktop.Window;

/// <summary>The window's fullscreen switch: whether it is fullscreen now, and how to flip it.</summary>
public sealed record FullscreenSwitch(Func<bool> IsFullscreen, Action Toggle);
