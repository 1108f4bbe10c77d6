using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// The three kinds of attacker, told apart at a glance by colour, headgear and weapon, and by ear
/// by their cries: the woodcutter with an axe, the farmer with a pitchfork, who jabs quickest, and
/// the bearded brute with a studded club, who swings slowest.
/// </summary>
public static class Attackers
{
    public static readonly AttackerKind Woodcutter = new("woodcutter", 40,
        new RigLook(Palette.Skin, Palette.Orange, Palette.EarthDark, Palette.Crimson, Palette.Ink),
        swingSeconds: 1.4f, RifleSounds.WoodcutterCry, AttackerGear.Axe, AttackerGear.Cap);

    public static readonly AttackerKind Farmer = new("farmer", 50,
        new RigLook(Palette.Skin.Mix(Palette.Earth, 0.2f), Palette.Paper, Palette.Blue, Palette.GrassDark, Palette.EarthDark),
        swingSeconds: 1.1f, RifleSounds.FarmerCry, AttackerGear.Pitchfork, AttackerGear.StrawHat);

    public static readonly AttackerKind Brute = new("brute", 60,
        new RigLook(Palette.Skin.Mix(Palette.EarthDark, 0.4f), Palette.Purple, Palette.StoneDark, Palette.Ink, Palette.Ink),
        swingSeconds: 1.8f, RifleSounds.BruteCry, AttackerGear.Club, AttackerGear.Beard);

    public static readonly AttackerKind[] All = [Woodcutter, Farmer, Brute];
}
