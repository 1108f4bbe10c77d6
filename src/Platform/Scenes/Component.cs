namespace LittleLevels.Platform;

/// <summary>A part attached to one scene object: a script, a collider, a sprite, a button...</summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public Scene Scene => Object.Scene;

    /// <summary>Switched off, a script gets no ticks, a collider touches nothing, a sprite is not drawn.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            OnEnabledChanged();
        }
    }

    /// <summary>On, and on an object that is active in the hierarchy.</summary>
    public bool IsLive => enabled && !Object.IsDestroyed && Object.ActiveInHierarchy;

    /// <summary>Called once the component sits on its object, so systems can register it.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called when the component's object is destroyed or its scene unloads.</summary>
    protected internal virtual void OnDetached() { }

    protected virtual void OnEnabledChanged() { }

    /// <summary>The object itself or one of its ancestors became active or inactive.</summary>
    protected internal virtual void OnActiveChanged() { }
}
