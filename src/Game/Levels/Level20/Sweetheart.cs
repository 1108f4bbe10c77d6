using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level20;

/// <summary>
/// The woman "kadın", strolling away to the right along the path with a trigger the walker
/// catches up with. While her "muck" is on she stops, blushes, hops and hearts float up over her;
/// then she sets off again from where she first did.
/// </summary>
public static class Sweetheart
{
    /// <summary>Where she sets off from, a little ahead of the walker.</summary>
    public const float StrollFrom = -6;

    /// <summary>
    /// More than half the walker's pace: walking on, he catches her up; frozen and let go again and
    /// again, he is on the move only half the time, and she draws away.
    /// </summary>
    public const float StrollSpeed = 2;

    private const float StrollSeconds = 12;
    private const float Step = 0.6f;
    private const float Facing = 1;

    private static readonly RigLook Look = new(Palette.Skin.Mix(Palette.Earth, 0.35f), Palette.Pink, Palette.Purple, Palette.Sun, Palette.Crimson);
    private static readonly Vector3 Hidden = new(0.01f, 0.01f, 1);

    private static ControllerDefinition Heart(float y) => new ControllerDefinition("kadın")
        .Bool("muck")
        .Layer("base", 1, layer => layer
            .State("wait", Stroll(y))
            .State("blush", new RigAnimation("blush", 0.5f, false, Facing)
                .Turn(Rig.ArmFront, (0, 10), (0.15f, 150)).Turn(Rig.ArmBack, (0, -5), (0.15f, 140))
                .Turn(Rig.Head, (0, 0), (0.15f, 12))
                .Shift((0, Vector3.Zero), (0.12f, new Vector3(0, 0.35f, 0)), (0.25f, Vector3.Zero))
                .Build()
                .Scale("hearts", (0, Hidden), (0.2f, Vector3.One))
                .Position("hearts", (0, new Vector3(0, 1.6f, 0)), (0.5f, new Vector3(0, 2.3f, 0)))
                .Scale("body/head/cheek", (0, Vector3.One)))
            .Transition("wait", "blush", Condition.IsTrue("muck"))
            .Transition("blush", "wait", Condition.IsFalse("muck")));

    /// <summary>An easy stroll to the right, swinging her arms, on out of sight.</summary>
    private static AnimationClip Stroll(float y)
    {
        var legs = new List<(float, float)>();
        var arms = new List<(float, float)>();
        for (float t = 0; t < StrollSeconds; t += Step / 2)
        {
            bool forward = (int)MathF.Round(t / (Step / 2)) % 2 == 0;
            legs.Add((t, forward ? 18 : -18));
            arms.Add((t, forward ? -12 : 14));
        }
        return new RigAnimation("wait", StrollSeconds, false, Facing)
            .Turn(Rig.LegFront, [.. legs]).Turn(Rig.LegBack, [.. legs.Select(k => (k.Item1, -k.Item2))])
            .Turn(Rig.ArmFront, [.. arms]).Turn(Rig.ArmBack, [.. arms.Select(k => (k.Item1, -k.Item2))])
            .Build()
            .Position("", (0, new Vector3(StrollFrom, y, 0)), (StrollSeconds, new Vector3(StrollFrom + StrollSpeed * StrollSeconds, y, 0)))
            .Scale("hearts", (0, Hidden))
            .Scale("body/head/cheek", (0, Hidden));
    }

    public static SceneObject Add(Scene scene, float groundTop)
    {
        float y = groundTop + Walker.Scale;
        var kadın = scene.Create("kadın");
        kadın.Transform.LocalPosition = new Vector3(StrollFrom, y, 0);
        kadın.Transform.LocalScale = new Vector3(Walker.Scale, Walker.Scale, 1);
        kadın.Add(new BoxCollider2D { Size = new Vector2(1, 2), IsTrigger = true });
        var body = Rig.Add(kadın, Look, Facing, 10);
        var head = body.FindDescendant("head")!;
        Rig.Part(head, "hair", new Vector2(-0.1f * Facing, 0.05f), SpriteShape.Circle, new Vector2(0.62f, 0.66f), Palette.EarthDark, 9);
        Rig.Part(head, "cheek", new Vector2(0.1f * Facing, -0.08f), SpriteShape.Circle, new Vector2(0.15f, 0.1f), Palette.Red, 16);
        // Over both legs (the front one is drawn at order 14), under the front arm.
        Rig.Part(body, "skirt", new Vector2(0, -0.3f), SpriteShape.Triangle, new Vector2(0.95f, 0.75f), Palette.Pink, 15);

        var hearts = scene.Create("hearts", kadın);
        hearts.Transform.LocalScale = Hidden;
        HeartAt(hearts, new Vector2(-0.5f, 0), 0.5f);
        HeartAt(hearts, new Vector2(0.3f, 0.45f), 0.35f);
        kadın.Add(new AnimationController { Definition = Heart(y) });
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
