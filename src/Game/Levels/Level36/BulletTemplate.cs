using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>
/// The shot seen in flight: a glowing tracer on a weightless body with no collider, so the ray
/// cast right after it is placed never meets it. The tracer is drawn out from the gun's muzzle,
/// beside the line of the shot, so that the stream of shots is seen running into the aim.
/// </summary>
internal static class BulletTemplate
{
    public const float Speed = 45;

    public static readonly Template Template = new("bullet", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new RigidBody3D { Type = BodyType.Kinematic, GravityScale = 0 });
        root.Add(new AudioSource { Clip = ZombieSounds.Shot, Volume = 0.45f });
        root.Add(new SoundOnStart());
        root.Add(new bullet { speed = Speed });
        // One object: the streak and its glow are drawn beside it, where the gun's muzzle is.
        var beside = Gun.Muzzle with { Z = 0 };
        root.Add(new Shape3D { Primitive = Primitive.Cube, Size = new Vector3(0.03f, 0.03f, 0.6f), Offset = beside, Color = Palette.Sun, Wireframe = false });
        root.Add(new Shape3D
        {
            Primitive = Primitive.Cube, Size = new Vector3(0.07f, 0.07f, 0.66f), Offset = beside, Color = Palette.Orange.WithAlpha(90),
            Wireframe = false,
        });
    }
}
