using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>The light over the zombie yard: its sky, ground, sun, how much shade keeps, and how far one sees.</summary>
internal sealed record YardLook(Color Sky, Color Ground, Color Sun, float Ambient, float FogEnd)
{
    public static readonly YardLook Dusk = new(Palette.Purple.Mix(Palette.Orange, 0.35f), Palette.GrassDark,
        Palette.Sun.Mix(Palette.Orange, 0.4f), 0.55f, 80);

    public static readonly YardLook Night = new(Palette.Navy.Mix(Palette.Ink, 0.45f), Palette.GrassDark.Mix(Palette.Navy, 0.45f),
        Palette.Paper.Mix(Palette.Sky, 0.5f), 0.45f, 55);
}
