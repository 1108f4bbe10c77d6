using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>
/// The character "p": a big frog on a dynamic body with gravity and a round collider, an audio
/// source for the creatures' eating sound and a shadow that shows its hops.
/// </summary>
internal static class Frog
{
    public const float Scale = 11;
    public const float Radius = 5.5f;

    /// <summary>A dark green, so the frog stands out from the meadow's bright grass.</summary>
    private static readonly Color Skin = Palette.GrassDark.Mix(Palette.Ink, 0.45f);

    public static SceneObject Add(Scene scene, Vector3 at)
    {
        var p = scene.Create("p");
        p.Transform.LocalPosition = at;
        p.Add(new RigidBody3D { Mass = 2 });
        p.Add(new SphereCollider3D { Radius = Radius, Offset = new Vector3(0, Radius, 0), Friction = 0 });
        p.Add(new AudioSource { Volume = 0.6f });
        p.Add(new BlobShadow { Radius = Radius * 1.1f, Darkness = 0.45f });
        p.Add(new FrogPose { AirAbove = 0.8f });
        FrogFigure.Add(scene, "frog", p, Skin, Palette.Sun.Mix(Palette.Paper, 0.5f)).Transform.LocalScale = new Vector3(Scale);
        return p;
    }
}
