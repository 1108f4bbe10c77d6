using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>
/// Level 17, "Creature chase": a hedged meadow with a few boulders, eight hopping critters
/// wandering it and a big frog "p" steered by the joystick panel "panel_j" (arrow keys). The
/// view looks along +z from the south, so the knob's direction is the frog's on screen. Every
/// critter eaten wins; nothing fails.
/// </summary>
public static class Level17Scene
{
    public const float HedefSüre = 3;

    /// <summary>Half the meadow inside its hedges, along x and z.</summary>
    public static readonly Vector2 HalfField = new(150, 100);

    public static readonly Vector2 StickRest = new(170, 160);

    private const float HedgeHeight = 6;
    private const float HedgeReach = 30;
    private const float HedgeThickness = 12;

    private static readonly (Vector3 At, float Yaw, Color Fluff)[] Critters =
    [
        (new(-112, 0, 63), 120, Palette.Pink), (new(-42, 0, 74), 200, Palette.Sun), (new(38, 0, 71), 60, Palette.Teal),
        (new(112, 0, 58), 250, Palette.Purple), (new(-117, 0, -58), 30, Palette.Orange), (new(-48, 0, -78), 300, Palette.Sky),
        (new(64, 0, -70), 160, Palette.Red), (new(122, 0, -71), 330, Palette.Paper),
    ];

    private static readonly (Vector3 At, float Radius)[] Boulders =
    [
        (new(-75, 0, 8), 5), (new(77, 0, 16), 6), (new(7, 0, -47), 4), (new(-5, 0, 42), 4),
    ];

    public static Level Level { get; } = new(17, "Creature chase", $"Eat all {Critters.Length} critters! Hop after them with the arrow keys", Build);

    public static void Build(Scene scene)
    {
        View(scene);
        Meadow(scene);
        Frog.Add(scene, new Vector3(0, 0.5f, -6));
        scene.Create("rot");
        foreach (var (at, yaw, fluff) in Critters) Critter.Add(scene, at, yaw, fluff, HedefSüre);

        var canvas = Ui.Canvas(scene, "controls", 20);
        var panel = JoystickPad.Pad(scene, canvas, "panel_j", StickRest).Add(new level17
        {
            Range = JoystickPad.DefaultRange, rot = scene.Find("rot")!,
        });
        var hud = Ui.Canvas(scene, "hud", 10);
        // Down in the corner below the near hedge, where it hides none of the meadow.
        HudBadge.Add(scene, hud, "crittersLeft", new Vector2(1125, 62), "Critters left", Palette.GrassDark)
            .Add(new CounterLabel { Count = () => panel.EnemyCount });
        LevelFrame.Add(scene);
    }

    private static void View(Scene scene)
    {
        Outdoors.Add(scene, new Vector3(0, 250, -145), 64, 50, 960, 1440, new OutdoorView { Far = 4000, Sun = new Vector3(55, -35, 0) });
    }

    /// <summary>
    /// The ground, a hedge all round and the boulders: obstacles are objects without children, which
    /// the critters' look-ahead sees. A hedge's collider stands far above its leaves, so nothing hops over.
    /// </summary>
    private static void Meadow(Scene scene)
    {
        Block(scene, "ground", new Vector3(0, -1, 0), new Vector3(2 * HalfField.X + 80, 2, 2 * HalfField.Y + 80), Palette.Grass).Checker = 8;
        var (w, l) = (HalfField.X + HedgeThickness / 2, HalfField.Y + HedgeThickness / 2);
        Hedge(scene, new Vector3(0, 0, l), new Vector2(2 * w + HedgeThickness, HedgeThickness));
        Hedge(scene, new Vector3(0, 0, -l), new Vector2(2 * w + HedgeThickness, HedgeThickness));
        Hedge(scene, new Vector3(w, 0, 0), new Vector2(HedgeThickness, 2 * l));
        Hedge(scene, new Vector3(-w, 0, 0), new Vector2(HedgeThickness, 2 * l));
        foreach (var (at, radius) in Boulders)
        {
            var boulder = scene.Create("boulder");
            boulder.Transform.LocalPosition = at + new Vector3(0, radius * 0.6f, 0);
            boulder.Add(new Shape3D { Primitive = Primitive.Sphere, Size = new Vector3(2 * radius, 1.6f * radius, 2 * radius), Color = Palette.StoneDark });
            boulder.Add(new SphereCollider3D { Radius = radius });
        }
    }

    /// <summary>A hedge along the ground, <paramref name="extent"/> across (x) and along (z).</summary>
    private static void Hedge(Scene scene, Vector3 foot, Vector2 extent)
    {
        var hedge = scene.Create("hedge");
        hedge.Transform.LocalPosition = foot;
        hedge.Add(new BoxCollider3D { Size = new Vector3(extent.X, HedgeReach, extent.Y), Offset = new Vector3(0, HedgeReach / 2, 0) });
        hedge.Add(new Shape3D
        {
            Primitive = Primitive.Cube, Size = new Vector3(extent.X, HedgeHeight, extent.Y), Offset = new Vector3(0, HedgeHeight / 2, 0),
            Color = Palette.GrassDark, Checker = 2,
        });
    }

    private static Shape3D Block(Scene scene, string name, Vector3 centre, Vector3 size, Color color)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = centre;
        o.Add(new BoxCollider3D { Size = size });
        return o.Add(new Shape3D { Primitive = Primitive.Cube, Size = size, Color = color });
    }
}
