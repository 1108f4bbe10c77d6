using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>The game's small fixed palette: flat, bright fills with one dark outline colour.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#222034");
    public static readonly Color Paper = Color.Hex("#f4efe1");
    public static readonly Color Sky = Color.Hex("#7cc4ec");
    public static readonly Color SkyDeep = Color.Hex("#3f88c5");
    public static readonly Color Grass = Color.Hex("#6abe30");
    public static readonly Color GrassDark = Color.Hex("#3e8948");
    public static readonly Color Earth = Color.Hex("#a8673f");
    public static readonly Color EarthDark = Color.Hex("#6b3e26");
    public static readonly Color Stone = Color.Hex("#9badb7");
    public static readonly Color StoneDark = Color.Hex("#5f6f7a");
    public static readonly Color Sun = Color.Hex("#fbd34d");
    public static readonly Color Orange = Color.Hex("#f28c28");
    public static readonly Color Red = Color.Hex("#e43b44");
    public static readonly Color Crimson = Color.Hex("#a22633");
    public static readonly Color Skin = Color.Hex("#f2c6a0");
    public static readonly Color Blue = Color.Hex("#3978d8");
    public static readonly Color Navy = Color.Hex("#263b74");
    public static readonly Color Purple = Color.Hex("#8f4fc4");
    public static readonly Color Pink = Color.Hex("#f07fb0");
    public static readonly Color Teal = Color.Hex("#2fb5a7");
    public static readonly Color Shadow = new(20, 18, 36, 150);
    public static readonly Color Locked = Color.Hex("#7d7d8c");
}
