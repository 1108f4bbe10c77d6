namespace LittleLevels.Desktop.Cli;

/// <summary>Wrong arguments: the message is the one line the player sees, and the exit code is 2.</summary>
public sealed class UsageException(string message) : Exception(message);
