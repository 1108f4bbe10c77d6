using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>
/// The zombie the shooter drops: <see cref="level36"/> in its zombie role on a zombie figure, a
/// shadow that shows where it will land, and a hit volume fixed to the figure's body, so a shot
/// zombie's volume topples with it.
/// </summary>
internal static class ZombieTemplate
{
    private static readonly (Color Shirt, Color Trousers)[] Clothes =
    [
        (Palette.Purple, Palette.Navy), (Palette.Crimson, Palette.StoneDark), (Palette.Teal, Palette.EarthDark),
        (Palette.Orange, Palette.Navy), (Palette.Stone, Palette.EarthDark),
    ];

    public static readonly Template Template = new("zombie", Build);

    private static void Build(SceneObject root)
    {
        var (shirt, trousers) = Clothes[root.Scene.Runtime.Random.Range(0, Clothes.Length)];
        ZombieFigure.Add(root, shirt, trousers);
        // From the feet to the top of the head, about the hip.
        root.FindDescendant("body")!.Add(new CapsuleCollider3D { Radius = 0.36f, Height = 2.05f, Offset = new Vector3(0, 0.06f, 0) });
        root.Add(new BlobShadow { Radius = 0.55f, Darkness = 0.5f });
        root.Add(new AudioSource());
        root.Add(new ZombieVoice());
        root.Add(new level36 { zombie = true });
    }
}
