namespace LittleLevels.Platform;

/// <summary>
/// What loading a settings file gave: the values, whether to save them at once, whether the files
/// must not be written at all, and, when the stored values were lost, what happened to them.
/// </summary>
internal sealed record SettingsLoad(Dictionary<string, int> Values, bool WriteBack, bool LeaveAlone, string? Lost = null);
