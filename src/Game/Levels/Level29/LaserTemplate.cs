using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>
/// A laser beam: a long trigger reaching forwards from where it is fired, drawn as a white-hot core in
/// a pink glow so that its streak shows from behind the cannon; its first child names its role.
/// </summary>
public static class LaserTemplate
{
    public const float Length = 24;
    public const float Width = 1.6f;

    /// <summary>The beam starts at the cannon's muzzles.</summary>
    private static readonly Vector3 Middle = new(0, 0, TurretFigure.BarrelLength + Length / 2);

    public static readonly Template Template = new("lazer", Build);

    private static void Build(SceneObject root)
    {
        var beam = Pivot(root, level29.LaserRole, Middle);
        Beam(beam, "glow", new Vector3(1.1f, Length, 1.1f), Palette.Pink.WithAlpha(140));
        Beam(beam, "core", new Vector3(0.4f, Length - 0.5f, 0.4f), Palette.Paper);
        root.Add(new BoxCollider3D { Size = new Vector3(Width, Width, Length), Offset = Middle, IsTrigger = true });
        root.Add(new AudioSource { Clip = LaserSounds.Shot, Volume = 0.5f });
        root.Add(new SoundOnStart());
        root.Add(new level29());
    }

    private static void Beam(SceneObject beam, string name, Vector3 size, Color color)
    {
        var part = Shape(beam, name, Vector3.Zero, Primitive.Capsule, size, color);
        part.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        part.Get<Shape3D>()!.Wireframe = false;
    }
}
