using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// The stage of a rocket level: a road running left into the house "Cube(2)", lanes of cars
/// coming for it from the right, the helicopter over the house, its pilot's hidden controller,
/// the cars-left counter and the controls: hold buttons to fly (Left and Right arrow keys) and a
/// fire button (the helicopter reads Space itself).
/// </summary>
public static class RocketRunStage
{
    public static readonly KeyAction FlyLeft = new("rocketRun.left", "fly left", Key.Left);
    public static readonly KeyAction FlyRight = new("rocketRun.right", "fly right", Key.Right);
    public static readonly KeyAction Fire = new("rocketRun.fire", "fire", Key.Space);

    public const float RoadTop = -0.95f;
    public const float RoadBottom = -2.25f;
    public static readonly Vector2 HelicopterStart = new(-7, 2.9f);

    /// <summary>The banner's place, in the sky between the helicopter and the cars, so it hides neither.</summary>
    public static readonly Vector2 BannerAt = new(Screen.Width / 2, 410);

    private const float HouseX = -8.9f;
    private const float HouseWidth = 2.4f;
    private const float HouseHeight = 2.5f;

    private const float ViewWidth = 22;

    private static readonly Color[] Paints = [Palette.Blue, Palette.Sun, Palette.Teal, Palette.Pink, Palette.Purple, Palette.Orange];

    private static readonly ControllerDefinition PilotController = new ControllerDefinition("pilot")
        .Bool("walk").Bool("dead").Bool("v1").Bool("v2").Bool("v3")
        .Layer("base", 1, layer => layer.State("seated", null));

    public static level9_Helikopter Add(Scene scene, RocketRun run)
    {
        FightArena.Camera(scene, run.Sky);
        RocketRunLayers.Apply(scene);
        Backdrop.Sun(scene, new Vector2(7.2f, 4), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-3, 4.3f), new Vector2(3.5f, 3.6f));
        Backdrop.Hills(scene, RoadTop, run.HillsBack, run.HillsFront);
        Road(scene);
        House(scene);

        int cars = 0;
        foreach (var lane in run.Lanes)
        {
            for (int i = 0; i < lane.Cars; i++, cars++)
            {
                var car = CarTemplate.Make(lane.Speed, Paints[cars % Paints.Length], lane.Order, lane.Scale);
                scene.Instantiate(car, new Vector3(lane.FirstX + i * lane.Spacing, lane.Y + CarTemplate.WheelsBelow * lane.Scale, 0));
            }
        }

        Pilot(scene);
        var helicopter = HelicopterTemplate.Add(scene, HelicopterStart, RocketTemplate.Template, cars, run.TiltRate, run.FlySpeed);
        Counter(scene);
        Controls(scene, helicopter);
        return helicopter;
    }

    /// <summary>The player the hold buttons steer: never drawn and never walking (speed 0); the helicopter follows its flags.</summary>
    public static player Pilot(Scene scene)
    {
        var pilot = scene.Create("pilot");
        pilot.Tag = SceneNames.PlayerTag;
        pilot.Add(new AnimationController { Definition = PilotController });
        pilot.Add(new AudioSource());
        return pilot.Add(new player { speed = 0 });
    }

    private static void Road(Scene scene)
    {
        Scenery.Band(scene, "verge", RoadBottom - 0.35f, RoadBottom, ViewWidth, Palette.Grass, 11);
        Scenery.Band(scene, "earth", -6, RoadBottom - 0.35f, ViewWidth, Palette.Earth, 11);
        Scenery.Band(scene, "road", RoadBottom, RoadTop, ViewWidth, Palette.StoneDark, 11);
        Scenery.Band(scene, "kerb", RoadTop - 0.08f, RoadTop, ViewWidth, Palette.Stone, 12);
        float middle = (RoadTop + RoadBottom) / 2;
        for (float x = -7.5f; x < 11; x += 2.2f)
            Scenery.Piece(scene, "dash", new Vector2(x, middle), SpriteShape.Box, new Vector2(1.1f, 0.09f), Palette.Paper, 12);
    }

    /// <summary>The house the cars drive for; a car that touches its walls fails the level.</summary>
    private static void House(Scene scene)
    {
        var house = Scenery.Piece(scene, "Cube(2)", new Vector2(HouseX, RoadBottom + HouseHeight / 2), SpriteShape.Box,
            new Vector2(HouseWidth, HouseHeight), Palette.Paper.Mix(Palette.Sun, 0.25f), 14);
        house.Add(new BoxCollider2D { Size = new Vector2(HouseWidth, HouseHeight) });
        float top = HouseHeight / 2;
        Rig.Part(house, "roof", new Vector2(0, top + 0.7f), SpriteShape.Triangle, new Vector2(HouseWidth + 0.6f, 1.4f), Palette.Crimson, 15);
        Rig.Part(house, "chimney", new Vector2(-0.6f, top + 0.9f), SpriteShape.Box, new Vector2(0.3f, 0.8f), Palette.EarthDark, 13);
        Rig.Part(house, "door", new Vector2(0.55f, -top + 0.55f), SpriteShape.RoundedBox, new Vector2(0.6f, 1.1f), Palette.EarthDark, 15);
        Rig.Part(house, "window", new Vector2(-0.5f, 0.3f), SpriteShape.Box, new Vector2(0.6f, 0.6f), Palette.Sky, 15);
    }

    /// <summary>"Cars left: 8" at the top left.</summary>
    private static void Counter(Scene scene)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, "carBadge", hud, new Vector2(170, 665), new Vector2(300, 74), Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, "carsLeft", badge, Vector2.Zero, new Vector2(290, 70), "", 40, Palette.Ink, bold: true).Add(new CarCounter());
    }

    private static void Controls(Scene scene, level9_Helikopter helicopter)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        var keys = scene.Runtime.Keys;
        canvas.Add(new KeyLegend([KeyUse.Of(keys, "fly", FlyLeft, FlyRight), KeyUse.Of(keys, "fire", Fire)]));
        ArrowButtons.Add<UITrigger>(scene, canvas, FlyLeft, FlyRight, bindKeys: true);
        var fire = KeyedButton.Named(scene, "fire", canvas, new Vector2(1150, 90), new Vector2(200, 140), "Fire!", Fire,
            Palette.Red.WithAlpha(235), 34);
        fire.AddListener(helicopter.Roket);
    }
}
