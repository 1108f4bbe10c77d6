namespace LittleLevels.Platform;

/// <summary>
/// The scene's user-interface rectangles in drawing order: canvases by sort order, each in
/// depth-first order, so a later entry lies on top. Rebuilt when the hierarchy changes.
/// </summary>
public sealed class UiOrder(Scene scene)
{
    private readonly List<UiRect> order = [];
    private int builtFor = -1;

    public IReadOnlyList<UiRect> Rects
    {
        get
        {
            if (builtFor != scene.HierarchyVersion) Rebuild();
            return order;
        }
    }

    /// <summary>The topmost live control under a point that takes pointer events, honouring clips; only those within <paramref name="within"/> when given.</summary>
    public UiRect? HitTest(System.Numerics.Vector2 point, SceneObject? within = null)
    {
        var rects = Rects;
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            var r = rects[i];
            if (!r.RaycastTarget || !r.IsLive || !r.Contains(point)) continue;
            if (within is not null && !r.Object.IsWithin(within)) continue;
            if (IsClippedAway(r, point)) continue;
            return r;
        }
        return null;
    }

    /// <summary>Whether an ancestor's clip rectangle hides this point of the control.</summary>
    public static bool IsClippedAway(UiRect rect, System.Numerics.Vector2 point)
    {
        for (var o = rect.Object.Parent; o is not null; o = o.Parent)
            if (o.Get<ClipRect>() is not null && o.Get<UiRect>() is { } clip && !clip.Contains(point))
                return true;
        return false;
    }

    private void Rebuild()
    {
        order.Clear();
        var canvases = scene.Canvases.OrderBy(c => c.SortOrder).ThenBy(c => c.Object.Serial);
        foreach (var canvas in canvases) Collect(canvas.Object);
        builtFor = scene.HierarchyVersion;
    }

    private void Collect(SceneObject o)
    {
        if (o.Get<UiRect>() is { } r) order.Add(r);
        foreach (var child in o.Children) Collect(child);
    }
}
