using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level11;

/// <summary>
/// The big boss: a giant whose rubbery arm slams its fist, tagged "düşman1punch", down on three
/// spots in turn: far, middle and near. Before each slam the fist hangs high over its spot, a red
/// mark pulses on the ground beneath and the giant leans back. Child 0 is the standing giant with
/// the fist, child 1 the giant sitting down in tears, shown once it is knocked out.
/// </summary>
public static class Boss
{
    public const float Scale = 2.2f;
    // The first slam, in front of the giant, lands just after the level banner has gone.
    public const float WarmUpSeconds = 2.2f;
    public const float SlamSeconds = 2.5f;
    private const float Facing = -1;

    /// <summary>Where the slams land, in the boss's own x, in the order they come.</summary>
    public static readonly float[] Targets = [-2.4f, -14.5f, -2.4f, -9f, -2.4f, -5f, -2.4f];

    /// <summary>Seconds into a slam when the fist reaches the ground, and when it lifts again.</summary>
    public const float LandsAt = 1.72f;
    public const float LiftsAt = 2.1f;

    /// <summary>The fist's width: wide enough that a fighter wandering about the yard is caught now and then.</summary>
    private const float FistWidth = 2.4f;
    private const float High = 5.2f;
    private const float Low = 0.6f;
    private static readonly Vector3 RestFist = new(-1.2f, 3.0f, 0);

    /// <summary>
    /// The other hand, palm out before the giant until its first slam comes down there: a fighter
    /// who runs straight in is stopped short of the giant and meets that slam. It swings back to
    /// the giant's side once the fist is down, and out again as the round of slams starts over.
    /// </summary>
    private static readonly Vector3 GuardOut = new(-2.9f, 0.6f, 0);
    private static readonly Vector3 GuardIn = new(0.8f, 2.2f, 0);
    private const float GuardReach = 4.4f;
    private const string Fist = "standing/slamFist";
    private const string Guard = "standing/guard";
    private const string Mark = "standing/mark";
    private const string Lean = "standing/figure/body";

    private static readonly string[] Tears = ["tearFront", "tearBack"];
    private static readonly Vector2[] TearFrom = [new(-0.35f, 2.55f), new(0.2f, 2.6f)];

    private static readonly RigLook Look = new(Palette.Grass.Mix(Palette.Sun, 0.3f), Palette.Crimson, Palette.EarthDark,
        Palette.Sun, Palette.Ink);

    public static readonly ControllerDefinition Controller = new ControllerDefinition("boss")
        .Bool("cry")
        .Layer("base", 1, layer => layer
            .State("warmUp", WarmUp())
            .State("slam", Slams())
            .State("cry", Cry())
            .TransitionAtEnd("warmUp", "slam")
            .Transition(LayerBuilder.AnyState, "cry", Condition.IsTrue("cry")));

    public static SceneObject Add(Scene scene, Vector2 feet)
    {
        var boss = scene.Create("bigboss");
        boss.Transform.LocalPosition = new Vector3(feet, 0);
        boss.Add(new BoxCollider2D { Offset = new Vector2(0, 2.1f), Size = new Vector2(1.8f, 4.2f), IsTrigger = true });
        boss.Add(new AnimationController { Definition = Controller });
        boss.Add(new AudioSource { Clip = BossSounds.Cry, Volume = 0.8f });

        Standing(scene, boss);
        Sitting(scene, boss);
        boss.Add(new bigbossLevel11());
        return boss;
    }

    private static void Standing(Scene scene, SceneObject boss)
    {
        var standing = scene.Create("standing", boss);
        var figure = Figure(scene, standing, "figure", new Vector2(0, Scale));
        var shoulder = figure.FindDescendant("armF")!;
        shoulder.Get<Sprite>()!.Enabled = false;
        shoulder.FindDescendant("fist")!.Get<Sprite>()!.Enabled = false;

        var mark = Rig.Part(standing, "mark", new Vector2(Targets[^1], 0.05f), SpriteShape.Circle, new Vector2(FistWidth + 0.9f, 0.4f),
            Palette.Red.WithAlpha(200), 8);
        mark.Get<Sprite>()!.Enabled = false;

        var fist = scene.Create("slamFist", standing);
        fist.Tag = "düşman1punch";
        fist.Layer = PhysicsLayers.Enemy;
        fist.Transform.LocalPosition = RestFist;
        fist.Add(new BoxCollider2D { Size = new Vector2(FistWidth, 1.2f), IsTrigger = true });
        fist.Add(new Sprite { Shape = SpriteShape.Circle, Size = new Vector2(FistWidth, 1.3f), Color = Look.Skin, Order = 19, OutlineWidth = 0.08f });
        for (int i = 0; i < 3; i++)
            Rig.Part(fist, "knuckle", new Vector2((i - 1) * FistWidth * 0.3f, 0.5f), SpriteShape.Circle, new Vector2(FistWidth * 0.3f, 0.4f),
                Look.Skin.Mix(Palette.Ink, 0.1f), 20);

        var arm = scene.Create("arm", standing);
        arm.Add(new Sprite { Shape = SpriteShape.Capsule, Color = Look.Shirt.Mix(Look.Skin, 0.5f), Order = 18, OutlineWidth = 0.08f });
        arm.Add(new LimbStretch { From = shoulder, To = fist, Width = 0.5f });

        GuardHand(scene, standing, figure.FindDescendant("armB")!);
    }

    /// <summary>The palm held out, and the arm down to it: a wall the fighter cannot pass, from the ground up to the shoulder.</summary>
    private static void GuardHand(Scene scene, SceneObject standing, SceneObject shoulder)
    {
        shoulder.Get<Sprite>()!.Enabled = false;
        shoulder.FindDescendant("fist")!.Get<Sprite>()!.Enabled = false;
        var palm = Rig.Part(standing, "guard", new Vector2(GuardOut.X, GuardOut.Y), SpriteShape.RoundedBox, new Vector2(0.55f, 1.2f),
            Look.Skin.Mix(Palette.Ink, 0.1f), 17);
        palm.Layer = PhysicsLayers.Wall;
        palm.Add(new BoxCollider2D { Size = new Vector2(0.55f, GuardReach), Offset = new Vector2(0, GuardReach / 2 - GuardOut.Y), Friction = 0 });
        var arm = scene.Create("guardArm", standing);
        arm.Add(new Sprite { Shape = SpriteShape.Capsule, Color = Look.Shirt.Mix(Look.Skin, 0.35f), Order = 16, OutlineWidth = 0.08f });
        arm.Add(new LimbStretch { From = shoulder, To = palm, Width = 0.5f });
    }

    /// <summary>Sitting on the ground, legs out, fists in its eyes.</summary>
    private static void Sitting(Scene scene, SceneObject boss)
    {
        var down = scene.Create("down", boss);
        // Hips on the ground: they sit 0.15 of the figure's height below its centre.
        var figure = Figure(scene, down, "figure", new Vector2(0.3f, 0.15f * Scale + 0.15f));
        Turn(figure, "legF", 80);
        Turn(figure, "legB", 95);
        Turn(figure, "armF", 165);
        Turn(figure, "armB", 175);
        Turn(figure, "head", -12);
        for (int i = 0; i < 2; i++)
        {
            var tear = Rig.Part(down, Tears[i], TearFrom[i], SpriteShape.Circle, new Vector2(0.22f, 0.3f), Palette.Sky, 30);
            tear.Get<Sprite>()!.Outline = Palette.Blue;
        }
        down.SetActive(false);
    }

    private static SceneObject Figure(Scene scene, SceneObject parent, string name, Vector2 at)
    {
        var figure = scene.Create(name, parent);
        figure.Transform.LocalPosition = new Vector3(at, 0);
        figure.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        Rig.Add(figure, Look, Facing, 10);
        return figure;
    }

    /// <summary>Turns a limb of a figure drawn facing left; positive is forwards, as in the rig's clips.</summary>
    private static void Turn(SceneObject figure, string limb, float degrees) =>
        figure.FindDescendant(limb)!.Transform.LocalEulerAngles = new Vector3(0, 0, degrees * Facing);

    private static AnimationClip WarmUp() => new AnimationClip("warmUp", WarmUpSeconds, false)
        .Position(Fist, (0, RestFist), (WarmUpSeconds * 0.5f, RestFist), (WarmUpSeconds, new Vector3(Targets[^1], High, 0)))
        .Position(Guard, (0, GuardOut));

    /// <summary>
    /// Each slam: the fist travels high to its spot, hangs there while the mark pulses and the giant
    /// leans back, comes down hard, rests on the ground, then rises straight up again.
    /// </summary>
    private static AnimationClip Slams()
    {
        float length = SlamSeconds * Targets.Length;
        var fist = new List<(float, Vector3)>();
        var mark = new List<(float, Vector3)>();
        var shown = new List<(float, bool)>();
        var tint = new List<(float, Color)>();
        var lean = new List<(float, float)>();
        for (int i = 0; i < Targets.Length; i++)
        {
            float s = i * SlamSeconds;
            float x = Targets[i];
            float before = Targets[(i + Targets.Length - 1) % Targets.Length];
            fist.Add((s, new Vector3(before, High, 0)));
            fist.Add((s + 1.0f, new Vector3(x, High, 0)));
            fist.Add((s + 1.55f, new Vector3(x, High + 0.5f, 0)));
            fist.Add((s + LandsAt, new Vector3(x, Low, 0)));
            fist.Add((s + LiftsAt, new Vector3(x, Low, 0)));
            fist.Add((s + SlamSeconds, new Vector3(x, High, 0)));

            mark.Add((s + 0.2f, new Vector3(x, 0.05f, 0)));
            mark.Add((s + 1.8f, new Vector3(x, 0.05f, 0)));
            shown.Add((s, false));
            shown.Add((s + 0.2f, true));
            shown.Add((s + 1.8f, false));
            for (float t = 0.2f; t < 1.8f; t += 0.35f)
                tint.Add((s + t, (int)(t / 0.35f) % 2 == 0 ? Palette.Red.WithAlpha(200) : Palette.Orange.WithAlpha(150)));

            lean.Add((s + 0.9f, 0));
            lean.Add((s + 1.55f, -12 * Facing));
            lean.Add((s + LandsAt, 14 * Facing));
            lean.Add((s + SlamSeconds, 0));
        }
        return new AnimationClip("slam", length, true)
            .Position(Fist, [.. fist])
            .Position(Guard, (0, GuardOut), (LandsAt, GuardOut), (LiftsAt, GuardIn), (length - SlamSeconds, GuardIn), (length - SlamSeconds + 1, GuardOut))
            .Position(Mark, [.. mark])
            .Visible(Mark, [.. shown])
            .Tint(Mark, [.. tint])
            .Rotation(Lean, [.. lean]);
    }

    /// <summary>Sobbing: the body heaves and two tears run down, over and over.</summary>
    private static AnimationClip Cry() => new AnimationClip("cry", 0.8f, true)
        .Position("down/figure/body", (0, Vector3.Zero), (0.4f, new Vector3(0, -0.04f, 0)), (0.8f, Vector3.Zero))
        .Position("down/" + Tears[0], (0, new Vector3(TearFrom[0], 0)), (0.8f, new Vector3(TearFrom[0] + new Vector2(-0.3f, -1.6f), 0)))
        .Position("down/" + Tears[1], (0, new Vector3(TearFrom[1], 0)), (0.8f, new Vector3(TearFrom[1] + new Vector2(0.25f, -1.6f), 0)));
}
