namespace LittleLevels.Platform;

/// <summary>What loading a settings file gave: the values, whether to save them at once, and whether the files must not be written at all.</summary>
internal sealed record SettingsLoad(Dictionary<string, int> Values, bool WriteBack, bool LeaveAlone);
