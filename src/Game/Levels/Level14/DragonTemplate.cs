using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>
/// The dragon template: a tappable root "ejder" drawn facing right, its drawing as child 0
/// "ejderr", beating its wings. It starts rising at 8 units a second, so its bob stays between
/// the villages' roofs and the top of the screen.
/// </summary>
internal static class DragonTemplate
{
    private const float TapRadius = 1.05f;
    private static readonly Color Scales = Palette.Purple;
    private static readonly Color Belly = Palette.Sun.Mix(Palette.Paper, 0.3f);

    private static readonly ControllerDefinition Wings = new ControllerDefinition("dragon")
        .Layer("base", 1, layer => layer.State("fly", new AnimationClip("fly", 0.42f, loop: true)
            .Rotation("ejderr/wingBack", (0, 25f), (0.21f, -35f), (0.42f, 25f))
            .Rotation("ejderr/wingFront", (0, 35f), (0.21f, -45f), (0.42f, 35f))
            .Rotation("ejderr/tail", (0, 10f), (0.21f, -8f), (0.42f, 10f))));

    public static Template Make(Template bomb) => new("ejder", root => Build(root, bomb));

    private static void Build(SceneObject root, Template bomb)
    {
        root.Add(new CircleCollider2D { Radius = TapRadius, IsTrigger = true });
        var body = root.Scene.Create("ejderr", root);

        var wingBack = Pivot(body, "wingBack", new Vector2(-0.1f, 0.2f));
        Rig.Part(wingBack, "membrane", new Vector2(-0.15f, 0.45f), SpriteShape.Triangle, new Vector2(0.9f, 0.95f), Scales.Mix(Palette.Ink, 0.35f), 40);
        var tail = Pivot(body, "tail", new Vector2(-0.6f, -0.05f));
        Rig.Part(tail, "tailRope", new Vector2(-0.35f, -0.05f), SpriteShape.Capsule, new Vector2(0.8f, 0.22f), Scales, 41);
        Rig.Part(tail, "tailTip", new Vector2(-0.8f, -0.05f), SpriteShape.Triangle, new Vector2(0.3f, 0.3f), Palette.Orange, 41)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Rig.Part(body, "torso", Vector2.Zero, SpriteShape.Capsule, new Vector2(1.35f, 0.6f), Scales, 42);
        Rig.Part(body, "belly", new Vector2(0.05f, -0.12f), SpriteShape.Capsule, new Vector2(0.95f, 0.28f), Belly, 43);
        Rig.Part(body, "neck", new Vector2(0.55f, 0.2f), SpriteShape.Capsule, new Vector2(0.3f, 0.55f), Scales, 43)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -35);
        var head = Rig.Part(body, "head", new Vector2(0.8f, 0.42f), SpriteShape.RoundedBox, new Vector2(0.62f, 0.38f), Scales, 44);
        Rig.Part(head, "horn", new Vector2(-0.18f, 0.24f), SpriteShape.Triangle, new Vector2(0.14f, 0.26f), Palette.Paper, 43);
        Rig.Part(head, "eye", new Vector2(0.05f, 0.06f), SpriteShape.Circle, new Vector2(0.13f, 0.13f), Palette.Sun, 45);
        Rig.Part(head, "nostril", new Vector2(0.26f, 0.02f), SpriteShape.Circle, new Vector2(0.06f, 0.06f), Palette.Ink, 45);
        foreach (var x in new[] { -0.3f, 0.25f })
            Rig.Part(body, "leg", new Vector2(x, -0.33f), SpriteShape.Capsule, new Vector2(0.16f, 0.3f), Scales.Mix(Palette.Ink, 0.2f), 41);
        var wingFront = Pivot(body, "wingFront", new Vector2(0, 0.22f));
        Rig.Part(wingFront, "membrane", new Vector2(-0.1f, 0.55f), SpriteShape.Triangle, new Vector2(1.05f, 1.1f), Scales.Mix(Palette.Pink, 0.3f), 46);

        root.Add(new AnimationController { Definition = Wings });
        root.Add(new level14 { bomba = bomb, y_eksen_ejder = 8 });
    }

    private static SceneObject Pivot(SceneObject parent, string name, Vector2 at)
    {
        var o = parent.Scene.Create(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }
}
