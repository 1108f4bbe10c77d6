using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level12;

/// <summary>
/// The turtle: a root "turtle" standing at its home spot, carrying the attack controller, with
/// the turtle itself as child 0 and a warning sign as child 1. Attack 1 leaps to head height and
/// flies at the character (duck under it); attack 2 tucks into the shell and spins along the
/// ground (jump over it). Both wind up in plain sight, cross the screen to the left, and the
/// turtle scurries back in from the right.
/// </summary>
public static class Turtle
{
    /// <summary>The shell's centre above the ground at rest, and its hit radius.</summary>
    public const float RestHeight = 0.62f;
    public const float ShellRadius = 0.55f;

    /// <summary>The centre of the flying shell above the ground during the high attack.</summary>
    public const float FlightHeight = 2.2f;

    private const float WindUp = 0.75f;
    private const float DashEnd = 1.2f;
    private const float Back = 1.7f;
    private const float OffLeft = -17.5f;
    private const float OffRight = 6.5f;
    private const float Cut = 0.0001f;

    private const string Shell = "kaplumbaga";
    private const string Head = "kaplumbaga/head";
    private const string Legs = "kaplumbaga/legs";

    private static readonly string[] DuckSign = ["warning/duck", "warning/duck/shaft"];
    private static readonly string[] JumpSign = ["warning/jump", "warning/jump/shaft"];

    private static readonly Vector3 HeadOut = new(-1.05f, 0.05f, 0);
    private static readonly Vector3 HeadIn = new(-0.35f, 0, 0);
    private static readonly Vector3 LegsIn = new(0, 0.35f, 0);
    private static readonly Vector3 Home = new(0, RestHeight, 0);

    public static readonly ControllerDefinition Controller = new ControllerDefinition("turtle")
        .Int("yön")
        .Layer("base", 1, layer => layer
            .State("rest", Rest())
            .State("high", High(), () => new level12AnimScript())
            .State("low", Low(), () => new level12AnimScript())
            .Transition("rest", "high", Condition.Is("yön", 1))
            .Transition("rest", "low", Condition.Is("yön", 2))
            .TransitionAtEnd("high", "rest")
            .TransitionAtEnd("low", "rest"));

    /// <summary>Builds the turtle at <paramref name="home"/> on the ground; returns its script, child 0 of the root.</summary>
    public static kaplumbaga_level12 Add(Scene scene, Vector2 home, Label counter, int attacks)
    {
        var root = scene.Create("turtle");
        root.Transform.LocalPosition = new Vector3(home, 0);

        var turtle = scene.Create(Shell, root);
        turtle.Transform.LocalPosition = Home;
        turtle.Add(new RigidBody2D { Type = BodyType.Kinematic });
        turtle.Add(new CircleCollider2D { Radius = ShellRadius });
        turtle.Add(new AudioSource { Clip = TurtleSounds.Attack, Volume = 0.8f });
        Draw(turtle);
        var script = turtle.Add(new kaplumbaga_level12 { tex = counter, sayi = attacks });

        var warning = scene.Create("warning", root);
        warning.Transform.LocalPosition = new Vector3(0, 4.1f, 0);
        Arrow(warning, "duck", pointingUp: false);
        Arrow(warning, "jump", pointingUp: true);

        root.Add(new AnimationController { Definition = Controller });
        return script;
    }

    private static void Draw(SceneObject turtle)
    {
        var skin = Palette.Grass;
        var legs = turtle.Scene.Create("legs", turtle);
        foreach (var (x, front) in new[] { (-0.6f, true), (-0.22f, false), (0.25f, false), (0.62f, true) })
            Rig.Part(legs, "leg", new Vector2(x, -0.42f), SpriteShape.Capsule, new Vector2(0.28f, 0.42f),
                front ? skin : skin.Mix(Palette.Ink, 0.25f), 10);
        Rig.Part(turtle, "tail", new Vector2(0.98f, -0.2f), SpriteShape.Triangle, new Vector2(0.3f, 0.3f), skin, 10)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -90);

        var head = Rig.Part(turtle, "head", new Vector2(HeadOut.X, HeadOut.Y), SpriteShape.Circle, new Vector2(0.62f, 0.56f), skin, 11);
        Rig.Part(head, "eye", new Vector2(-0.08f, 0.08f), SpriteShape.Circle, new Vector2(0.22f, 0.22f), Palette.Paper, 12);
        Rig.Part(head, "pupil", new Vector2(-0.12f, 0.07f), SpriteShape.Circle, new Vector2(0.1f, 0.1f), Palette.Ink, 13);
        Rig.Part(head, "brow", new Vector2(-0.08f, 0.22f), SpriteShape.Box, new Vector2(0.26f, 0.07f), Palette.Ink, 13)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -20);

        Rig.Part(turtle, "shell", new Vector2(0, 0.1f), SpriteShape.Circle, new Vector2(1.8f, 1.45f), Palette.GrassDark, 14);
        foreach (var (x, y) in new[] { (-0.42f, 0.2f), (0.42f, 0.2f), (0, 0.5f), (0, 0.05f) })
            Rig.Part(turtle, "plate", new Vector2(x, y), SpriteShape.Circle, new Vector2(0.42f, 0.34f), Palette.Teal.Mix(Palette.GrassDark, 0.4f), 15);
        Rig.Part(turtle, "rim", new Vector2(0, -0.34f), SpriteShape.RoundedBox, new Vector2(1.96f, 0.3f), Palette.Sun, 16);
    }

    /// <summary>A warning arrow: up means jump, down means duck. Hidden until an attack winds up.</summary>
    private static void Arrow(SceneObject warning, string name, bool pointingUp)
    {
        var scene = warning.Scene;
        var head = scene.Create(name, warning);
        head.Transform.LocalEulerAngles = new Vector3(0, 0, pointingUp ? 0 : 180);
        head.Add(new Sprite { Shape = SpriteShape.Triangle, Size = new Vector2(1.1f, 0.8f), Color = Palette.Orange, Order = 31, Enabled = false });
        var shaft = scene.Create("shaft", head);
        shaft.Transform.LocalPosition = new Vector3(0, -0.65f, 0);
        shaft.Add(new Sprite { Shape = SpriteShape.Box, Size = new Vector2(0.42f, 0.6f), Color = Palette.Orange, Order = 30, Enabled = false });
    }

    private static AnimationClip Rest() => new AnimationClip("rest", 1.6f, loop: true)
        .Position(Shell, (0, Home))
        .Rotation(Shell, (0, 0f))
        .Position(Head, (0, HeadOut), (0.8f, HeadOut + new Vector3(-0.06f, 0.06f, 0)), (1.6f, HeadOut))
        .Position(Legs, (0, Vector3.Zero))
        .Signs(duck: false, jump: false);

    /// <summary>Leaps to head height, hangs there a moment, then flies at the character.</summary>
    private static AnimationClip High() => new AnimationClip("high", Back, loop: false)
        .Position(Shell, (0, Home), (0.25f, new Vector3(0.25f, 0.45f, 0)), (0.5f, new Vector3(0.3f, FlightHeight, 0)),
            (WindUp, new Vector3(0.3f, FlightHeight, 0)), (DashEnd, new Vector3(OffLeft, FlightHeight, 0)),
            (DashEnd + Cut, new Vector3(OffRight, RestHeight, 0)), (Back, Home))
        .Rotation(Shell, (0, 0f), (0.25f, -8f), (0.5f, 0f), (WindUp, 0f), (WindUp + 0.05f, 18f), (DashEnd, 18f), (DashEnd + Cut, 0f))
        .Position(Head, (0, HeadOut))
        .Position(Legs, (0, Vector3.Zero), (0.5f, new Vector3(0.1f, 0.12f, 0)), (DashEnd, new Vector3(0.1f, 0.12f, 0)),
            (DashEnd + Cut, Vector3.Zero))
        .Signs(duck: true, jump: false);

    /// <summary>Pulls into its shell, spins up on the spot, then slides along the ground at the character's feet.</summary>
    private static AnimationClip Low() => new AnimationClip("low", Back, loop: false)
        .Position(Shell, (0, Home), (WindUp, Home), (DashEnd, Home with { X = OffLeft }),
            (DashEnd + Cut, Home with { X = OffRight }), (Back, Home))
        .Rotation(Shell, (0, 0f), (0.15f, 0f), (WindUp, 540f), (DashEnd, 1800f), (DashEnd + Cut, 0f))
        .Position(Head, (0, HeadOut), (0.15f, HeadIn), (DashEnd, HeadIn), (DashEnd + Cut, HeadOut))
        .Position(Legs, (0, Vector3.Zero), (0.15f, LegsIn), (DashEnd, LegsIn), (DashEnd + Cut, Vector3.Zero))
        .Signs(duck: false, jump: true);

    /// <summary>Shows the arrow of the dodge the attack calls for while it winds up and dashes.</summary>
    private static AnimationClip Signs(this AnimationClip clip, bool duck, bool jump)
    {
        foreach (var path in DuckSign) clip.Visible(path, (0, duck), (DashEnd, false));
        foreach (var path in JumpSign) clip.Visible(path, (0, jump), (DashEnd, false));
        return clip;
    }
}
