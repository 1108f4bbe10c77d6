namespace LittleLevels.Platform;

internal enum FileReadOutcome
{
    /// <summary>Nothing is there.</summary>
    Missing,
    /// <summary>The text was read.</summary>
    Read,
    /// <summary>Something is there that is not a small regular file: a folder, a link to nothing, an empty file, a pipe or a device, a file over the size cap.</summary>
    NotUsable,
    /// <summary>A file is there but the system refused or failed to read it (permissions, input/output errors).</summary>
    Failed,
}

/// <summary>What reading a small text file found: its text, or why there is none.</summary>
internal readonly record struct FileRead(FileReadOutcome Outcome, string Text, string Problem);
