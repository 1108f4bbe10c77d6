namespace LittleLevels.Platform;

/// <summary>A named node of the scene hierarchy with a tag, an active flag, a transform and components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    /// <summary>The layer that ray casts and pointer picks skip.</summary>
    public const int IgnoreRaycastLayer = 2;

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    internal SceneObject(Scene scene, string name, long serial)
    {
        Scene = scene;
        Name = name;
        Serial = serial;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Scene Scene { get; }
    public Transform Transform { get; }

    /// <summary>Creation order within the scene; lookups and ticks follow it.</summary>
    public long Serial { get; }

    public bool IsDestroyed { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.Parent is { } p) o = p;
            return o;
        }
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Whether this is <paramref name="root"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject root)
    {
        for (var o = this; o is not null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
                if (!o.activeSelf) return false;
            return true;
        }
    }

    public SceneObject GetChild(int index)
    {
        ThrowIfDestroyed();
        return children[index];
    }

    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (activeSelf == active) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = active;
        if (wasActive != ActiveInHierarchy) NotifyActiveChanged();
    }

    /// <summary>Re-parents the object; its local values are kept, so its world place follows the new parent.</summary>
    public void SetParent(SceneObject? parent)
    {
        ThrowIfDestroyed();
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become its own descendant");
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Scene.OnHierarchyChanged(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        if (component.Object is not null) throw new InvalidOperationException("a component belongs to one object");
        component.Object = this;
        components.Add(component);
        component.OnAttached();
        Scene.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class
    {
        ThrowIfDestroyed();
        return components.OfType<T>();
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>The nearest component of type <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
            if (o.Get<T>() is { } found) return found;
        return null;
    }

    /// <summary>A descendant with this name, depth first, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
            if (child.FindDescendant(name) is { } deeper) return deeper;
        }
        return null;
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new ObjectDestroyedException(Name);
    }

    internal void MarkDestroyed(List<SceneObject> removed)
    {
        if (IsDestroyed) return;
        foreach (var child in children) child.MarkDestroyed(removed);
        foreach (var c in components) c.OnDetached();
        IsDestroyed = true;
        removed.Add(this);
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void NotifyActiveChanged()
    {
        foreach (var c in components) c.OnActiveChanged();
        foreach (var child in children)
            if (child.activeSelf) child.NotifyActiveChanged();
    }
}

/// <summary>Thrown when a script touches an object through a reference kept after its destruction.</summary>
public sealed class ObjectDestroyedException(string name)
    : InvalidOperationException($"the object '{name}' has been destroyed");
