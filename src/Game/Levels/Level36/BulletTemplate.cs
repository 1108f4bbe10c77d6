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
        var tracer = FigureParts.Shape(root, "tracer", Gun.Muzzle with { Z = 0 }, Primitive.Capsule,
            new Vector3(0.03f, 0.6f, 0.03f), Palette.Sun);
        tracer.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        FigureParts.Shape(tracer, "glow", Vector3.Zero, Primitive.Capsule, new Vector3(0.06f, 0.66f, 0.06f), Palette.Orange.WithAlpha(90));
    }
}
