namespace LittleLevels.Platform;

/// <summary>
/// The root of a screen-space user interface: its descendants with a <see cref="UiRect"/> are
/// drawn over the world in pixels of the logical screen. Higher sort orders draw on top.
/// </summary>
public sealed class Canvas : Component
{
    private int sortOrder;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value) return;
            sortOrder = value;
            // The drawing and hit order is cached per hierarchy version; a raised canvas must show on top.
            if (Object is not null) Scene.OnHierarchyChanged(Object);
        }
    }
}
