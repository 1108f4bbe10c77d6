using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level12;

/// <summary>
/// Level 12, "Turtle dodge": on a beach, a turtle attacks ten times, high or low. The player
/// hops (W, "sol") over the low spin and ducks (S, "sag") under the high leap; a touch fails.
/// </summary>
public static class Level12Scene
{
    public static readonly KeyAction Jump = new("level12.jump", "jump", Key.W);
    public static readonly KeyAction Duck = new("level12.duck", "duck", Key.S);

    public const int Attacks = 10;
    public const float GroundTop = -2.4f;
    public static readonly Vector2 KidFeet = new(-4.5f, GroundTop);
    public static readonly Vector2 TurtleHome = new(5, GroundTop);

    private static readonly Vector2 ButtonSize = new(200, 130);

    public static Level Level { get; } = new(12, "Turtle dodge", $"Jump the low spin ({Jump}), duck the high leap ({Duck})", Build);

    public static void Build(Scene scene)
    {
        FlatView.Add(scene, Palette.Sky);

        Backdrop.Sun(scene, new Vector2(-2.8f, 3.7f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(0.5f, 4.2f), new Vector2(6.5f, 3.3f));
        Piece(scene, "sea", new Vector2(0, GroundTop + 1.1f), new Vector2(24, 2.2f), Palette.SkyDeep, 2);
        Piece(scene, "foam", new Vector2(0, GroundTop + 0.05f), new Vector2(24, 0.25f), Palette.Paper, 3);
        var sand = Piece(scene, "sand", new Vector2(0, GroundTop - 3), new Vector2(24, 6), Palette.Sun.Mix(Palette.Earth, 0.25f), 4);
        sand.Add(new BoxCollider2D { Size = new Vector2(24, 6) });

        var hud = Ui.Canvas(scene, "hud", 10);
        var counter = HudBadge.Add(scene, hud, "attacksLeft", HudBadge.Corner, "Attacks left", Palette.Crimson);

        Dodger.Add(scene, KidFeet);
        Turtle.Add(scene, TurtleHome, counter.Get<Label>()!, Attacks);

        var controls = Ui.Canvas(scene, "controls", 20);
        controls.Add(new KeyLegend([KeyUse.Of(scene.Runtime.Keys, "jump", Jump), KeyUse.Of(scene.Runtime.Keys, "duck", Duck)]));
        Control(scene, controls, "sol", new Vector2(130, 100), "Jump", Jump);
        Control(scene, controls, "sag", new Vector2(350, 100), "Duck", Duck);

        LevelFrame.Add(scene);
    }

    private static void Control(Scene scene, SceneObject canvas, string name, Vector2 at, string caption, KeyAction key)
    {
        // The script reads W and S itself, so the keys are printed but not bound.
        var button = KeyedButton.Named(scene, name, canvas, at, ButtonSize, caption, key, Palette.Paper.WithAlpha(230), 38);
        button.Object.Add(new kaplumbaga_level12());
    }

    private static SceneObject Piece(Scene scene, string name, Vector2 at, Vector2 size, Color color, int order)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = new Vector3(at, 1);
        o.Add(new Sprite { Shape = SpriteShape.Box, Size = size, Color = color, Order = order });
        return o;
    }
}
