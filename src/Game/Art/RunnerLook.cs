using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>The colours of a runner figure.</summary>
public sealed record RunnerLook(Color Shirt, Color Trousers, Color Skin, Color Hair, Color Shoes)
{
    public static readonly RunnerLook Hero = new(Palette.Blue, Palette.Navy, Palette.Skin, Palette.EarthDark, Palette.Red);
    public static readonly RunnerLook Rival = new(Palette.Orange, Palette.StoneDark, Palette.Skin, Palette.Ink, Palette.Paper);
}
