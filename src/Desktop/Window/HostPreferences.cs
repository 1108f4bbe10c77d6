using LittleLevels.Game.Options;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// The host's own remembered choices (window size, mute) in preferences.json beside the progress,
/// so that writing one can never touch the progress file and a damaged one never costs the
/// progress. Earlier versions kept them in settings.json: they move across on the first start.
/// </summary>
public static class HostPreferences
{
    public const string FileName = "preferences.json";

    private static readonly string[] Keys = [WindowSize.WidthKey, WindowSize.HeightKey, Preferences.Muted];

    /// <summary>The preferences in <paramref name="directory"/>, or in memory when there is none (as for the progress).</summary>
    public static StoredSettings Open(string? directory, StoredSettings progress, GameLog? log = null)
    {
        var preferences = directory is null ? StoredSettings.InMemory() : StoredSettings.Open(directory, FileName, log);
        foreach (string key in Keys)
        {
            if (!progress.HasKey(key)) continue;
            if (!preferences.HasKey(key)) preferences.SetInt(key, progress.GetInt(key));
            // Taken out of the progress file only once the preference is safely on disk.
            if (preferences.IsPersistent) progress.DeleteKey(key);
        }
        return preferences;
    }
}
