using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level32;

/// <summary>
/// Level 32, "Tilt the board": a board over a deep drop, seen from its open near edge; the ball
/// arrives rolling slowly towards that edge and falls off unless the board is tilted. The
/// joystick (arrow keys) tilts the board the way the ball should roll on screen, and the board
/// keeps its tilt when let go. The ball in the hole in the far left corner wins.
/// </summary>
public static class Level32Scene
{
    public static readonly Vector3 BallStart = new(-1, Ball.Radius + 0.02f, 0);
    public static readonly Vector3 BallRoll = new(-1.5f, 0, 0);

    public static readonly Vector2 StickRest = new(180, 170);

    /// <summary>Below this the ball has left the board for good.</summary>
    public const float FallY = -7;

    /// <summary>Pixels a second the arrow keys move the knob: a short press tilts a little, a long one fully.</summary>
    private const float KeySpeed = 240;

    private const float Drop = 16;

    public static Level Level { get; } = new(32, "Tilt the board", $"Roll the ball into the hole: tilt the board with the arrow keys", Build);

    public static void Build(Scene scene)
    {
        View(scene);
        Floor(scene);
        var board = Board.Add(scene);
        var ball = Ball.Add(scene, BallStart, BallRoll);
        var hole = scene.FindAny("hole")!;
        hole.Add(new AudioSource { Clip = BallSounds.Drop, Volume = 0.9f });
        hole.Add(new level32 { ball = ball, FallY = FallY });

        var canvas = Ui.Canvas(scene, "controls", 20);
        var stick = JoystickPad.Add<level32joystick>(scene, canvas, StickRest);
        stick.tattiravelli = board;
        stick.Object.Get<KeyStick>()!.Speed = KeySpeed;

        LevelFrame.Add(scene);
    }

    /// <summary>
    /// The camera looks along +x from the near edge, so that a knob pushed up rolls the ball up the
    /// screen (the board's tilt about z lowers its far side) and one pushed right rolls it right
    /// (the tilt about x lowers the -z side).
    /// </summary>
    private static void View(Scene scene)
    {
        var camera = Outdoors.Add(scene, Vector3.Zero, 63, 50, 30, 60, new OutdoorView { Yaw = 90, Sun = new Vector3(60, 60, 0) });
        camera.Transform.LocalPosition = new Vector3(-0.8f, 0, 0.3f) - camera.Transform.Forward * 17.5f;
    }

    /// <summary>Grass far below, so that a ball rolled off is seen to drop away.</summary>
    private static void Floor(Scene scene)
    {
        var floor = scene.Create("floor");
        floor.Transform.LocalPosition = new Vector3(0, -Drop, 0);
        floor.Add(new Shape3D { Primitive = Primitive.Cube, Size = new Vector3(80, 1, 80), Color = Palette.Grass, Checker = 3 });
        floor.Add(new BoxCollider3D { Size = new Vector3(80, 1, 80) });
    }
}
