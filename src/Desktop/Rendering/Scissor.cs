namespace LittleLevels.Desktop.Rendering;

/// <summary>The window area drawing is cut to; changed only when it differs, since each change flushes the batch.</summary>
public sealed class Scissor
{
    private (int X, int Y, int W, int H) current;
    private bool active;

    public void Begin((int X, int Y, int W, int H) area)
    {
        End();
        Apply(area);
    }

    public void Set((int X, int Y, int W, int H) area)
    {
        if (active && area == current) return;
        Apply(area);
    }

    public void End()
    {
        if (!active) return;
        DrawCalls.EndScissor();
        active = false;
    }

    public static (int X, int Y, int W, int H) Intersect((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b)
    {
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private void Apply((int X, int Y, int W, int H) area)
    {
        if (active) DrawCalls.EndScissor();
        DrawCalls.BeginScissor(area.X, area.Y, area.W, area.H);
        current = area;
        active = true;
    }
}
