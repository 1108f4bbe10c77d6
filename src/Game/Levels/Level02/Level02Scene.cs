using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level02;

/// <summary>
/// Level 2, "Pendulum trap": a moonlit courtyard seen from afar. Five ninjas run in one by one
/// from the right for the fighter at the left; a scream sets off the pendulum hung over their
/// path, and it drops a moment later. A sign on the path shows when to scream.
/// </summary>
public static class Level02Scene
{
    public static readonly KeyAction Scream = new("level02.scream", "scream", Key.S);

    public const int Ninjas = 5;

    /// <summary>Everything is drawn at this size, seen from further off, so the quick ninjas cross a wide view.</summary>
    public const float Size = 2.6f;

    public const float GroundTop = -6.5f;
    public const float PendulumX = 0;
    public const float HangHeight = 18;

    /// <summary>Scream as a ninja passes here, and the ball meets it under the beam.</summary>
    public const float SignX = 15;

    /// <summary>
    /// Far enough out that a fast ninja and a slow one pass under the ball at moments far enough
    /// apart that no steady rhythm of screams, whatever its pace, drops it on both: the scream
    /// must follow the ninja.
    /// </summary>
    public const float SpawnX = 52;
    public static readonly float[] WaypointsX = [-5, -13, -16];
    private const float FighterX = -19;
    private const float HalfHeight = 16;
    private const float ViewCentreY = 3;
    private const float ViewWidth = 64;

    public static Level Level { get; } = new(2, "Pendulum trap", $"Scream! ({Scream}) as a ninja passes the sign", Build);

    public static void Build(Scene scene)
    {
        Camera(scene);
        Backdrop(scene);
        FightArena.Ground(scene, "courtyard", -ViewWidth / 2, ViewWidth / 2, GroundTop, Palette.GrassDark, Palette.EarthDark);
        FightArena.Wall(scene, "wallLeft", FighterX - 6);
        FightArena.Wall(scene, "wallRight", WaypointsX[0]);
        Sign(scene);

        float walkY = GroundTop + Size;
        var fighter = FighterTemplate.Add(scene, new Vector3(FighterX, walkY, 0));
        fighter.Transform.LocalScale = new Vector3(Size, Size, Size);

        var pendulum = Pendulum.Add(scene, new Vector2(PendulumX, HangHeight));
        Scenery.Piece(scene, "dropMark", new Vector2(PendulumX, GroundTop), SpriteShape.Circle, new Vector2(Pendulum.Radius * 2.2f, 0.7f),
            Palette.Shadow, 8).Get<Sprite>()!.OutlineWidth = 0;

        var spawn = scene.Create("spawnPoint");
        spawn.Transform.LocalPosition = new Vector3(SpawnX, walkY, 0);
        var levelScript = scene.Create("levelScript2");
        foreach (var x in WaypointsX)
            scene.Create("waypoint", levelScript).Transform.LocalPosition = new Vector3(x, walkY, 0);

        var level = levelScript.Add(new level2
        {
            ninja_prefab = NinjaTemplate.Make(Size),
            auSource = levelScript.Add(new AudioSource { Volume = 0.55f }),
            human_Scream = ScreamSounds.Human,
            sheep_Scream = ScreamSounds.Sheep,
            Sarrka_Obje = pendulum,
            spawnPoint = spawn.Transform,
            nişaSayısı = Ninjas,
            düşmanSayısıGöster = Counter(scene),
        });

        var canvas = Ui.Canvas(scene, "controls", 20);
        canvas.Add(KeyLegend.Of(scene, "scream", Scream));
        // Off to the right, clear of the spot under the ball.
        var scream = KeyedButton.Bound(scene, "scream", canvas, new Vector2(Screen.Width - 180, 80), new Vector2(280, 130),
            "Scream!", Scream, Palette.Sun.WithAlpha(235), 40);
        scream.AddListener(level.aehh);

        LevelFrame.Add(scene);
    }

    private static void Camera(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Platform.Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(0, ViewCentreY, -10);
        camera.Add(new Camera { Orthographic = true, HalfHeight = HalfHeight, Background = Palette.SkyDeep.Mix(Palette.Purple, 0.45f) });
        FightLayers.Apply(scene);
    }

    private static void Backdrop(Scene scene)
    {
        Scenery.Piece(scene, "moon", new Vector2(-9, 12.5f), SpriteShape.Circle, new Vector2(5.5f, 5.5f), Palette.Paper, 0);
        Scenery.Piece(scene, "hill", new Vector2(-14, GroundTop - 4), SpriteShape.Circle, new Vector2(34, 18), Palette.Navy.Mix(Palette.Purple, 0.3f), 1);
        Scenery.Piece(scene, "hill", new Vector2(16, GroundTop - 6), SpriteShape.Circle, new Vector2(40, 20), Palette.Navy, 1);
        // The beam the pendulum hangs from, along the top of the view.
        Scenery.Piece(scene, "beam", new Vector2(0, HangHeight + 1.2f), SpriteShape.Box, new Vector2(ViewWidth + 2, 1.4f), Palette.EarthDark, 30);
        foreach (var x in new[] { -24f, 24f })
            Scenery.Piece(scene, "post", new Vector2(x, (GroundTop + HangHeight) / 2), SpriteShape.Box, new Vector2(1.2f, HangHeight - GroundTop + 2), Palette.EarthDark, 5);
    }

    /// <summary>A yellow warning board on a post beside the path: "!".</summary>
    private static void Sign(Scene scene)
    {
        var post = Scenery.Piece(scene, "sign", new Vector2(SignX, GroundTop + 2.2f), SpriteShape.Box, new Vector2(0.4f, 4.4f), Palette.Earth, 9);
        var board = Rig.Part(post, "board", new Vector2(0, 2.6f), SpriteShape.Triangle, new Vector2(3.4f, 3f), Palette.Sun, 10);
        Rig.Part(board, "bar", new Vector2(0, 0.15f), SpriteShape.Capsule, new Vector2(0.3f, 1.1f), Palette.Ink, 11);
        Rig.Part(board, "dot", new Vector2(0, -0.75f), SpriteShape.Circle, new Vector2(0.32f, 0.32f), Palette.Ink, 11);
    }

    /// <summary>"Ninjas 0/5" at the top left; returns the count's label.</summary>
    private static Label Counter(Scene scene)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, "ninjaBadge", hud, new Vector2(150, 665), new Vector2(260, 74), Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, "ninjaTitle", badge, new Vector2(-50, 0), new Vector2(140, 70), "Ninjas", 34, Palette.Ink);
        return Ui.Text(scene, "ninjaCount", badge, new Vector2(70, 0), new Vector2(110, 70), "", 40, Palette.Ink, bold: true).Get<Label>()!;
    }
}
