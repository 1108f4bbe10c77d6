using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level20;

/// <summary>
/// The woman "kadın", standing on the path facing left, with a trigger the walker passes
/// through. While her "muck" is on she blushes, hops and hearts float up over her.
/// </summary>
public static class Sweetheart
{
    public const float X = 1;

    private static readonly RigLook Look = new(Palette.Skin.Mix(Palette.Earth, 0.35f), Palette.Pink, Palette.Purple, Palette.Sun, Palette.Crimson);
    private static readonly Vector3 Hidden = new(0.01f, 0.01f, 1);

    private static readonly ControllerDefinition Heart = new ControllerDefinition("kadın")
        .Bool("muck")
        .Layer("base", 1, layer => layer
            .State("wait", new RigAnimation("wait", 2, true, -1)
                .Turn(Rig.ArmFront, (0, 10), (1, 16), (2, 10)).Turn(Rig.ArmBack, (0, -5))
                .Turn(Rig.Head, (0, 0), (1, -4), (2, 0))
                .Build()
                .Scale("hearts", (0, Hidden))
                .Scale("body/head/cheek", (0, Hidden)))
            .State("blush", new RigAnimation("blush", 0.5f, false, -1)
                .Turn(Rig.ArmFront, (0, 10), (0.15f, 150)).Turn(Rig.ArmBack, (0, -5), (0.15f, 140))
                .Turn(Rig.Head, (0, 0), (0.15f, 12))
                .Shift((0, Vector3.Zero), (0.12f, new Vector3(0, 0.35f, 0)), (0.25f, Vector3.Zero))
                .Build()
                .Scale("hearts", (0, Hidden), (0.2f, Vector3.One))
                .Position("hearts", (0, new Vector3(0, 1.6f, 0)), (0.5f, new Vector3(0, 2.3f, 0)))
                .Scale("body/head/cheek", (0, Vector3.One)))
            .Transition("wait", "blush", Condition.IsTrue("muck"))
            .Transition("blush", "wait", Condition.IsFalse("muck")));

    public static SceneObject Add(Scene scene, float groundTop)
    {
        var kadın = scene.Create("kadın");
        kadın.Transform.LocalPosition = new Vector3(X, groundTop + Walker.Scale, 0);
        kadın.Transform.LocalScale = new Vector3(Walker.Scale, Walker.Scale, 1);
        kadın.Add(new BoxCollider2D { Size = new Vector2(1, 2), IsTrigger = true });
        var body = Rig.Add(kadın, Look, -1, 10);
        var head = body.FindDescendant("head")!;
        Rig.Part(head, "hair", new Vector2(0.1f, 0.05f), SpriteShape.Circle, new Vector2(0.62f, 0.66f), Palette.EarthDark, 9);
        Rig.Part(head, "cheek", new Vector2(-0.1f, -0.08f), SpriteShape.Circle, new Vector2(0.15f, 0.1f), Palette.Red, 16);
        // Over both legs (the front one is drawn at order 14), under the front arm.
        Rig.Part(body, "skirt", new Vector2(0, -0.3f), SpriteShape.Triangle, new Vector2(0.95f, 0.75f), Palette.Pink, 15);

        var hearts = scene.Create("hearts", kadın);
        hearts.Transform.LocalScale = Hidden;
        HeartAt(hearts, new Vector2(-0.5f, 0), 0.5f);
        HeartAt(hearts, new Vector2(0.3f, 0.45f), 0.35f);
        kadın.Add(new AnimationController { Definition = Heart });
        return kadın;
    }

    private static void HeartAt(SceneObject hearts, Vector2 at, float size)
    {
        var heart = Rig.Part(hearts, "heart", at, SpriteShape.Triangle, new Vector2(size * 1.15f, size), Palette.Red, 30);
        heart.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        Rig.Part(heart, "lobe", new Vector2(-size * 0.27f, -size * 0.45f), SpriteShape.Circle, new Vector2(size * 0.6f, size * 0.6f), Palette.Red, 30);
        Rig.Part(heart, "lobe", new Vector2(size * 0.27f, -size * 0.45f), SpriteShape.Circle, new Vector2(size * 0.6f, size * 0.6f), Palette.Red, 30);
    }
}
