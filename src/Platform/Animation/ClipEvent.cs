namespace LittleLevels.Platform;

/// <summary>A method, named for the scripts of the animated object, to call when the clip's time crosses <see cref="Time"/>.</summary>
internal readonly record struct ClipEvent(float Time, string MethodName);
