using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level12;

/// <summary>
/// The character tagged "Player": a body standing on the ground with its origin at the feet, so
/// its clips can squash it into a duck and lift it into a hop. Its controller's "yön" is 0 at
/// rest, 1 ducking and 2 hopping; the hop holds it up while gravity is off, and gravity brings it
/// back down.
/// </summary>
public static class Dodger
{
    /// <summary>How high the hop lifts the feet: clear of the spinning shell, not of the flying one.</summary>
    public const float HopHeight = 1.45f;

    /// <summary>The height of the ducked body: under the flying shell, not above the spinning one.</summary>
    public const float DuckScale = 0.42f;

    public const float Height = 2.1f;

    private const string Figure = "figure";
    private const string ArmFront = "figure/" + Rig.ArmFront;
    private const string ArmBack = "figure/" + Rig.ArmBack;
    private const string LegFront = "figure/" + Rig.LegFront;
    private const string LegBack = "figure/" + Rig.LegBack;

    private static readonly RigLook Look = new(Palette.Skin, Palette.Teal, Palette.Navy, Palette.Sun, Palette.Ink);
    private static readonly Vector3 Upright = Vector3.One;
    private static readonly Vector3 FigureAtRest = new(0, 1, 0);

    // Ducked, the body's box squashes to DuckScale; the figure inside keeps its proportions,
    // shrunk alike both ways, crouched low and leaning forwards with its arms over its head.
    private const float DuckedWide = 1.3f;
    private const float CrouchSize = 0.55f;
    private const float CrouchLean = -28;
    private static readonly Vector3 Crouched = new(0, 0.36f / DuckScale, 0);
    private static readonly Vector3 CrouchScale = new(CrouchSize / DuckedWide, CrouchSize / DuckScale, 1);

    public static SceneObject Add(Scene scene, Vector2 feet)
    {
        var root = scene.Create("kid");
        root.Tag = SceneNames.PlayerTag;
        root.Transform.LocalPosition = new Vector3(feet, 0);
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, FreezeRotation = true, GravityScale = 3 });
        root.Add(new BoxCollider2D { Size = new Vector2(0.7f, Height), Offset = new Vector2(0, Height / 2), Friction = 0 });

        var figure = scene.Create(Figure, root);
        figure.Transform.LocalPosition = FigureAtRest;
        Rig.Add(figure, Look, 1, 20);

        root.Add(new AnimationController { Definition = Controller(feet) });
        return root;
    }

    private static ControllerDefinition Controller(Vector2 feet) => new ControllerDefinition("dodger")
        .Int("yön")
        .Layer("base", 1, layer => layer
            .State("rest", Rest())
            .State("down", Duck())
            .State("up", Hop(feet))
            .Transition(LayerBuilder.AnyState, "rest", Condition.Is("yön", 0))
            .Transition(LayerBuilder.AnyState, "down", Condition.Is("yön", 1))
            .Transition(LayerBuilder.AnyState, "up", Condition.Is("yön", 2)));

    private static AnimationClip Rest() => new AnimationClip("rest", 1.4f, loop: true)
        .Scale("", (0, Upright))
        .Straight()
        .Position(Figure, (0, FigureAtRest), (0.7f, FigureAtRest - new Vector3(0, 0.04f, 0)), (1.4f, FigureAtRest))
        .Limbs(armFront: 35, armBack: 20, legFront: 6, legBack: -6);

    /// <summary>Crouches low, leaning forwards with the knees drawn up and the arms over the head.</summary>
    private static AnimationClip Duck() => new AnimationClip("down", 0.08f, loop: false)
        .Scale("", (0, Upright), (0.08f, new Vector3(DuckedWide, DuckScale, 1)))
        .Scale(Figure, (0, Vector3.One), (0.08f, CrouchScale))
        .Rotation(Figure, (0, 0f), (0.08f, CrouchLean))
        .Position(Figure, (0, FigureAtRest), (0.08f, Crouched))
        .Limbs(armFront: 140, armBack: 125, legFront: 125, legBack: 105);

    /// <summary>Springs up with the knees tucked and stays up while held.</summary>
    private static AnimationClip Hop(Vector2 feet) => new AnimationClip("up", 0.15f, loop: false)
        .Position("", (0, new Vector3(feet, 0)), (0.15f, new Vector3(feet.X, feet.Y + HopHeight, 0)))
        .Scale("", (0, new Vector3(0.9f, 1.1f, 1)), (0.15f, Upright))
        .Straight()
        .Position(Figure, (0, FigureAtRest))
        .Limbs(armFront: 150, armBack: 140, legFront: 70, legBack: -20);

    /// <summary>The figure at its own size and standing straight, as it is out of the crouch.</summary>
    private static AnimationClip Straight(this AnimationClip clip) => clip
        .Scale(Figure, (0, Vector3.One))
        .Rotation(Figure, (0, 0f));

    private static AnimationClip Limbs(this AnimationClip clip, float armFront, float armBack, float legFront, float legBack) => clip
        .Rotation(ArmFront, (0, 35f), (0.08f, armFront))
        .Rotation(ArmBack, (0, 20f), (0.08f, armBack))
        .Rotation(LegFront, (0, 6f), (0.08f, legFront))
        .Rotation(LegBack, (0, -6f), (0.08f, legBack));
}
