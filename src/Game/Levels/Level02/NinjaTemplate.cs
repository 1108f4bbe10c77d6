using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level02;

/// <summary>
/// Level 2's ninja: a figure in a dark suit with a red headband, running left; "tekme" throws a
/// flying kick. Every one of its objects is tagged "ninja", so whatever part touches the pendulum
/// counts. It floats on a weightless body with a trigger volume, so it pushes nothing on its way.
/// </summary>
public static class NinjaTemplate
{
    private const float Left = -1;
    private const string Kick = "tekme";

    private static readonly RigLook Look = new(Palette.Skin.Mix(Palette.Earth, 0.25f), Palette.Ink.Mix(Palette.Navy, 0.45f),
        Palette.Ink.Mix(Palette.Navy, 0.3f), Palette.Red, Palette.Ink);

    private static readonly ControllerDefinition Controller = new ControllerDefinition("ninja")
        .Bool(Kick)
        .Layer("base", 1, layer => layer
            .State("run", Run())
            .State(Kick, KickClip())
            .Transition("run", Kick, Condition.IsTrue(Kick)));

    public static Template Make(float scale) => new("ninja", root => Build(root, scale));

    private static void Build(SceneObject root, float scale)
    {
        root.Transform.LocalScale = new Vector3(scale, scale, scale);
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0, FreezeRotation = true });
        root.Add(new BoxCollider2D { Size = new Vector2(0.9f, 2f), IsTrigger = true });
        root.Add(new AnimationController { Definition = Controller });
        Rig.Add(root, Look, Left, 20);
        var mask = root.FindDescendant("head")!;
        Rig.Part(mask, "mask", new Vector2(0, -0.1f), SpriteShape.Box, new Vector2(0.56f, 0.2f), Look.Shirt, 26);
        Tag(root);
    }

    private static void Tag(SceneObject o)
    {
        o.Tag = "ninja";
        o.Layer = PhysicsLayers.Enemy;
        foreach (var child in o.Children) Tag(child);
    }

    private static RigAnimation Clip(string name, float length, bool loop) => new(name, length, loop, Left);

    /// <summary>A low, fast sprint, arms swept back.</summary>
    private static AnimationClip Run() => Clip("run", 0.36f, true)
        .Turn(Rig.LegFront, (0, 45), (0.18f, -40), (0.36f, 45))
        .Turn(Rig.LegBack, (0, -40), (0.18f, 45), (0.36f, -40))
        .Turn(Rig.ArmFront, (0, -60), (0.18f, -45), (0.36f, -60))
        .Turn(Rig.ArmBack, (0, -70), (0.18f, -55), (0.36f, -70))
        .Turn(Rig.Body, (0, -18))
        .Shift((0, Vector3.Zero), (0.09f, new Vector3(0, 0.08f, 0)), (0.18f, Vector3.Zero),
            (0.27f, new Vector3(0, 0.08f, 0)), (0.36f, Vector3.Zero))
        .Build();

    /// <summary>A flying kick: the front leg straight out at head height, the body leaning back.</summary>
    private static AnimationClip KickClip() => Clip(Kick, 0.3f, false)
        .Turn(Rig.LegFront, (0, 20), (0.12f, 105))
        .Turn(Rig.LegBack, (0, -20), (0.12f, -35))
        .Turn(Rig.Body, (0, 0), (0.12f, 22))
        .Turn(Rig.ArmFront, (0, 40), (0.12f, 120))
        .Turn(Rig.ArmBack, (0, 0), (0.12f, -90))
        .Shift((0, Vector3.Zero), (0.12f, new Vector3(0.2f, 0.35f, 0)))
        .Build();
}
