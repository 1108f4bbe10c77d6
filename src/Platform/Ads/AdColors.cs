namespace LittleLevels.Platform;

/// <summary>The house ad's few colours: flat fills, one dark ink, a dimmed backdrop.</summary>
internal static class AdColors
{
    public static readonly Color Backdrop = new(22, 24, 46, 235);
    public static readonly Color Card = Color.Hex("#fdf6e3");
    public static readonly Color Ink = Color.Hex("#24203a");
    public static readonly Color Muted = Color.Hex("#6f6a84");
    public static readonly Color Accent = Color.Hex("#e8553e");
    public static readonly Color Banner = Color.Hex("#ffd24a");
    public static readonly Color CloseFill = Color.White;
}
