using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level20;

/// <summary>
/// Level 20, "Stolen kisses": in the park a boy strolls after a girl who strolls on ahead of him.
/// Freezing him (the right hold button, F) once he is right beside her steals a kiss, and both
/// start over; three kisses win, strolling on to the end of the path fails.
/// </summary>
public static class Level20Scene
{
    public static readonly KeyAction Freeze = new("level20.freeze", "freeze", Key.F);

    public const float GroundTop = -2.6f;

    public static Level Level { get; } = new(20, "Stolen kisses", $"Freeze ({Freeze}) right beside her: steal {level20.Kisses} kisses", Build);

    public static void Build(Scene scene)
    {
        FlatView.Add(scene, Palette.Sky);

        Backdrop.Sun(scene, new Vector2(6.5f, 3.9f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-2.5f, 4.1f), new Vector2(3.5f, 4.6f));
        Backdrop.Hills(scene, GroundTop, Palette.GrassDark, Palette.Grass);
        Park(scene);

        var kadın = Sweetheart.Add(scene, GroundTop);
        var walker = Walker.Add(scene, GroundTop, out var faces);

        var hud = Ui.Canvas(scene, "hud", 10);
        var score = HudBadge.Add(scene, hud, "kisses", HudBadge.Corner, "Kisses", Palette.Red);
        walker.Add(new level20
        {
            sprites = faces,
            tex = score.Get<Label>()!,
            kissSoundEffect = KissSounds.Smack,
            kadın = kadın.Get<AnimationController>()!,
        });

        var controls = Ui.Canvas(scene, "controls", 20);
        controls.Add(KeyLegend.Of(scene, "freeze", Freeze));
        var freeze = KeyedButton.Bound(scene, "sag", controls, new Vector2(640, 85), new Vector2(260, 110), "Freeze!", Freeze,
            Palette.Pink.WithAlpha(235), 40);
        freeze.Object.Add(new UITrigger());

        LevelFrame.Add(scene);
    }

    private static void Park(Scene scene)
    {
        var park = scene.Create("park");
        park.Transform.LocalPosition = new Vector3(0, 0, 1);
        Rig.Part(park, "lawn", new Vector2(0, GroundTop - 1.6f), SpriteShape.Box, new Vector2(24, 3.2f), Palette.Grass, 4);
        Rig.Part(park, "path", new Vector2(0, GroundTop - 0.25f), SpriteShape.Box, new Vector2(24, 0.6f), Palette.Sun.Mix(Palette.Earth, 0.35f), 5);
        foreach (var x in new[] { -7.5f, 5 })
        {
            Rig.Part(park, "trunk", new Vector2(x, GroundTop + 1.2f), SpriteShape.Box, new Vector2(0.45f, 2.6f), Palette.EarthDark, 3);
            Rig.Part(park, "crown", new Vector2(x, GroundTop + 3.1f), SpriteShape.Circle, new Vector2(2.6f, 2.3f), Palette.GrassDark, 3);
        }
        Rig.Part(park, "benchSeat", new Vector2(3.4f, GroundTop + 0.55f), SpriteShape.RoundedBox, new Vector2(2.4f, 0.2f), Palette.Earth, 6);
        Rig.Part(park, "benchBack", new Vector2(3.4f, GroundTop + 1.05f), SpriteShape.RoundedBox, new Vector2(2.4f, 0.5f), Palette.Earth, 6);
        foreach (var x in new[] { 2.5f, 4.3f })
            Rig.Part(park, "benchLeg", new Vector2(x, GroundTop + 0.25f), SpriteShape.Box, new Vector2(0.15f, 0.5f), Palette.EarthDark, 6);
    }
}
