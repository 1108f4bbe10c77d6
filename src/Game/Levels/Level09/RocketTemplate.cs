using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// The rocket the helicopter fires: a white body with a red nose pointing along its x axis, a
/// flame and a smoke trail that pulls out behind it in its first moments. A weightless body with
/// a solid box reports its collisions; it is drawn behind the road, so a miss goes into the ground.
/// </summary>
public static class RocketTemplate
{
    /// <summary>Over the scenery, under the road and everything on it.</summary>
    public const int Order = 8;

    private const float TrailLength = 1.6f;

    private static readonly ControllerDefinition Controller = new ControllerDefinition("rocket")
        .Layer("base", 1, layer => layer.State("fly", new AnimationClip("fly", 0.15f, false)
            .Scale("trail", (0, new Vector3(0.02f, 1, 1)), (0.15f, Vector3.One))));

    public static readonly Template Template = new("roket", Build);

    private static void Build(SceneObject root)
    {
        var scene = root.Scene;
        root.Layer = PhysicsLayers.Rocket;
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0, Mass = 0.1f, FreezeRotation = true });
        root.Add(new BoxCollider2D { Size = new Vector2(0.75f, 0.22f), Friction = 0 });
        root.Add(new AnimationController { Definition = Controller });
        root.Add(new AudioSource { Clip = RocketSounds.Launch, Volume = 0.6f });
        root.Add(new SoundOnStart());
        root.Add(new roket());

        var trail = scene.Create("trail", root);
        trail.Transform.LocalPosition = new Vector3(-0.42f, 0, 0);
        trail.Add(new Sprite
        {
            Shape = SpriteShape.Capsule, Size = new Vector2(TrailLength, 0.16f), Offset = new Vector2(-TrailLength / 2, 0),
            Color = Palette.Paper.WithAlpha(150), OutlineWidth = 0, Order = Order,
        });
        Rig.Part(root, "flame", new Vector2(-0.47f, 0), SpriteShape.Triangle, new Vector2(0.2f, 0.26f), Palette.Orange, Order + 1)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Rig.Part(root, "fin", new Vector2(-0.24f, 0), SpriteShape.Triangle, new Vector2(0.36f, 0.26f), Palette.Red, Order + 1)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        Rig.Part(root, "body", Vector2.Zero, SpriteShape.Capsule, new Vector2(0.66f, 0.18f), Palette.Paper, Order + 2);
        Rig.Part(root, "nose", new Vector2(0.4f, 0), SpriteShape.Triangle, new Vector2(0.18f, 0.16f), Palette.Red, Order + 2)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -90);
    }
}
