namespace LittleLevels.Platform;

/// <summary>A pressable control: a pointer that goes down and comes up on it is a click.</summary>
public sealed class Button : Component
{
    private readonly List<Action> listeners = [];

    public bool Interactable { get; set; } = true;

    /// <summary>A pointer is down on it now (for the pressed look).</summary>
    public bool IsHeld { get; internal set; }

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener in the order added; one that throws does not stop the others.</summary>
    public void Click()
    {
        if (!Interactable || !IsLive) return;
        for (int i = 0; i < listeners.Count; i++)
            Scene.Guard(this, Hook.Click, listeners[i]);
    }
}
