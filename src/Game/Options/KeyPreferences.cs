using LittleLevels.Game.Controls;
using LittleLevels.Platform;

namespace LittleLevels.Game.Options;

/// <summary>The keys the player moved, kept in the preferences as <c>key.ID</c> and put back at start.</summary>
public static class KeyPreferences
{
    public static string Name(KeyAction action) => Preferences.KeyPrefix + action.Id;

    /// <summary>The preference names of every rebindable action.</summary>
    public static IEnumerable<string> Names => ControlScreens.Rows.Select(r => Name(r.Action));

    /// <summary>
    /// Binds every stored key that may be used; one that is no key or clashes
    /// with another on a screen is said on the log and its action keeps its default.
    /// </summary>
    public static void Restore(GameRuntime runtime)
    {
        var stored = new List<KeyAction>();
        foreach (var (_, action) in ControlScreens.Rows)
        {
            string name = Name(action);
            if (!runtime.Preferences.HasKey(name)) continue;
            int value = runtime.Preferences.GetInt(name);
            var key = (Key)value;
            if (key == Key.None || !Enum.IsDefined(key)) Refuse(runtime, action, $"{value} is no key");
            else
            {
                runtime.Keys.Bind(action, key);
                stored.Add(action);
            }
        }
        // Checked once all are bound, so that two keys swapped in the file do not refuse each other.
        foreach (var action in stored)
            if (ControlScreens.Holder(runtime.Keys, action, runtime.Keys[action]) is { } holder)
            {
                Refuse(runtime, action, $"{KeyCaption.Of(runtime.Keys[action])} is also {holder.Name}'s");
                runtime.Keys.Reset(action);
            }
    }

    /// <summary>Binds <paramref name="key"/> to <paramref name="action"/> and keeps it, unless it is taken; what happened, as the player reads it.</summary>
    public static (bool Bound, string Message) Rebind(GameRuntime runtime, KeyAction action, Key key)
    {
        string caption = KeyCaption.Of(key);
        if (runtime.Keys[action] == key) return (false, $"{action.Name} stays on {caption}");
        if (ControlScreens.Holder(runtime.Keys, action, key) is { } holder)
            return (false, $"{caption} already works \"{holder.Name}\" there: pick another key");
        runtime.Keys.Bind(action, key);
        if (key == action.DefaultKey) runtime.Preferences.DeleteKey(Name(action));
        else runtime.Preferences.SetInt(Name(action), (int)key);
        return (true, $"{action.Name} is now on {caption}");
    }

    public static void ResetAll(GameRuntime runtime)
    {
        runtime.Keys.ResetAll();
        foreach (string name in Names) runtime.Preferences.DeleteKey(name);
    }

    private static void Refuse(GameRuntime runtime, KeyAction action, string why) =>
        runtime.Log.Write($"preferences: \"{Name(action)}\": {why}; {action.Name} keeps {KeyCaption.Of(action.DefaultKey)}");
}
