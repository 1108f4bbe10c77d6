namespace LittleLevels.Platform;

/// <summary>An exception caught inside one hook: the hook ended, the game went on.</summary>
public sealed record Fault(string Hook, string Script, string Object, string Message, double Time);
