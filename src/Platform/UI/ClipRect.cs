namespace LittleLevels.Platform;

/// <summary>Clips its object's descendants, for drawing and for pointer hits, to its own <see cref="UiRect"/>.</summary>
public sealed class ClipRect : Component;
