using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level20;

/// <summary>
/// The walking character tagged "Player": its walk carries it in from the left, after the woman
/// and on to the right, where the walk's last frame is the failure event. A kiss is a state of its
/// own, where he caught her up: he leans in and throws up his arms; then the walk starts over from
/// the left.
/// </summary>
public static class Walker
{
    public const float StartX = -11;
    public const float EndX = 7;
    public const float WalkSeconds = 6;
    public const float Scale = 1.4f;

    private const float Step = 0.5f;
    private static readonly RigLook Look = new(Palette.Skin, Palette.Blue, Palette.Navy, Palette.Red, Palette.Ink);

    public static SceneObject Add(Scene scene, float groundTop, out Sprite[] faces)
    {
        float y = groundTop + Scale;
        var root = scene.Create("romeo");
        root.Tag = SceneNames.PlayerTag;
        root.Transform.LocalPosition = new Vector3(StartX, y, 0);
        root.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0, FreezeRotation = true });
        root.Add(new BoxCollider2D { Size = new Vector2(0.8f, 2), IsTrigger = true });
        Rig.Add(root, Look, 1, 20);

        var head = root.FindDescendant("head")!;
        faces =
        [
            Face(head, "smile", new Vector2(0.12f, -0.13f), SpriteShape.Capsule, new Vector2(0.2f, 0.07f), Palette.Crimson, true),
            Face(head, "blush", new Vector2(0.05f, -0.05f), SpriteShape.Circle, new Vector2(0.13f, 0.09f), Palette.Pink, true),
            Face(head, "tear", new Vector2(0.14f, -0.12f), SpriteShape.Circle, new Vector2(0.09f, 0.13f), Palette.Sky.Mix(Palette.Blue, 0.4f), false),
        ];

        root.Add(new AnimationController { Definition = Controller(y) });
        root.Add(new AudioSource());
        // The fighter's script holds the freeze button's flag only: switched off, its own keys
        // (A / D walk and turn, the attacks, the jump) leave the walk alone.
        root.Add(new player()).Enabled = false;
        return root;
    }

    private static Sprite Face(SceneObject head, string name, Vector2 at, SpriteShape shape, Vector2 size, Color color, bool shown)
    {
        var sprite = Rig.Part(head, name, at, shape, size, color, 26).Get<Sprite>()!;
        sprite.OutlineWidth = 0;
        sprite.Enabled = shown;
        return sprite;
    }

    /// <summary>The fighter script writes its own bools, so the controller has them beside the kiss.</summary>
    private static ControllerDefinition Controller(float y) => new ControllerDefinition("walker")
        .Bool("New Bool").Bool("walk").Bool("dead").Bool("v1").Bool("v2").Bool("v3")
        .Layer("base", 1, layer => layer
            .State("walk", Walk(y))
            .State("kiss", Kiss())
            .Transition("walk", "kiss", Condition.IsTrue("New Bool"))
            .Transition("kiss", "walk", Condition.IsFalse("New Bool")));

    private static AnimationClip Walk(float y)
    {
        var legs = new List<(float, float)>();
        var arms = new List<(float, float)>();
        var bob = new List<(float, Vector3)>();
        for (float t = 0; t < WalkSeconds - 0.01f; t += Step / 2)
        {
            bool forward = (int)MathF.Round(t / (Step / 2)) % 2 == 0;
            legs.Add((t, forward ? 25 : -25));
            arms.Add((t, forward ? -20 : 25));
            bob.Add((t, Vector3.Zero));
            bob.Add((t + Step / 4, new Vector3(0, 0.06f, 0)));
        }
        legs.Add((WalkSeconds, 0));
        arms.Add((WalkSeconds, 0));
        bob.Add((WalkSeconds, Vector3.Zero));
        var backLegs = legs.Select(k => (k.Item1, -k.Item2)).ToArray();
        var backArms = arms.Select(k => (k.Item1, -k.Item2)).ToArray();
        return new RigAnimation("walk", WalkSeconds, loop: false, facing: 1)
            .Turn(Rig.LegFront, [.. legs]).Turn(Rig.LegBack, backLegs)
            .Turn(Rig.ArmFront, [.. arms]).Turn(Rig.ArmBack, backArms)
            .Shift([.. bob])
            .Event(WalkSeconds, nameof(level20.event_))
            .Build()
            .Position("", (0, new Vector3(StartX, y, 0)), (WalkSeconds, new Vector3(EndX, y, 0)));
    }

    private static AnimationClip Kiss() => new RigAnimation("kiss", 0.5f, loop: false, facing: 1)
        .Turn(Rig.Body, (0, 0), (0.1f, -12), (0.3f, -12), (0.36f, 10))
        .Turn(Rig.Head, (0, 0), (0.1f, 15), (0.3f, 15), (0.36f, 0))
        .Turn(Rig.ArmFront, (0, 0), (0.1f, 95), (0.3f, 95), (0.36f, 160))
        .Turn(Rig.ArmBack, (0, 0), (0.1f, 80), (0.3f, 80), (0.36f, 150))
        .Turn(Rig.LegFront, (0.3f, 0), (0.36f, 40)).Turn(Rig.LegBack, (0.3f, 0), (0.36f, -40))
        .Build();
}
