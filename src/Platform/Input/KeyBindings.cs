namespace LittleLevels.Platform;

/// <summary>
/// Which key works each <see cref="KeyAction"/>: its default unless it has been bound to another.
/// Scripts, controls and the texts that name keys ask here, so a binding changed at run time is
/// the one they all use (a scene built after the change shows it on its key caps).
/// </summary>
public sealed class KeyBindings
{
    private readonly Dictionary<KeyAction, Key> bound = [];

    public Key this[KeyAction action] => bound.TryGetValue(action, out var key) ? key : action.DefaultKey;

    /// <summary>The actions bound away from their defaults, with their keys.</summary>
    public IReadOnlyDictionary<KeyAction, Key> Changed => bound;

    public void Bind(KeyAction action, Key key)
    {
        if (key == Key.None) throw new ArgumentException("an action needs a key", nameof(key));
        if (key == action.DefaultKey) bound.Remove(action);
        else bound[action] = key;
    }

    public void Reset(KeyAction action) => bound.Remove(action);

    public void ResetAll() => bound.Clear();

    /// <summary>
    /// The action of <paramref name="screen"/> (the actions that work on one screen at once) that
    /// <paramref name="key"/> works, the first one if several share it; null if none does.
    /// </summary>
    public KeyAction? HolderOf(Key key, IEnumerable<KeyAction> screen) => screen.FirstOrDefault(a => this[a] == key);
}
