using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Controls;

/// <summary>
/// A small scene for the touch controls: a main camera, the object tagged "Player", a seesaw
/// "tattiravelli" and a screen-space canvas for the controls <c>build</c> adds. Played at 60 frames
/// a second; the first frame has run, so every script has started.
/// </summary>
internal sealed class ControlStage
{
    public static readonly Vector2 Rest = new(300, 200);
    public const float Range = 100;

    public ControlStage(Action<Scene, SceneObject, SceneObject> build)
    {
        Runtime = TestRuntime.Start(s =>
        {
            var camera = s.Create("Main Camera");
            camera.Tag = Camera.MainTag;
            camera.Transform.Position = new Vector3(0, 4, -10);
            camera.Add(new Camera { Orthographic = false });
            Player = s.Create("player");
            Player.Tag = SceneNames.PlayerTag;
            Player.Transform.Position = new Vector3(0, 0, 40);
            Seesaw = s.Create("tattiravelli");
            build(s, Ui.Canvas(s, "controls", 20), Player);
        });
        Runtime.Frames(1);
    }

    public GameRuntime Runtime { get; }
    public SceneObject Player { get; private set; } = null!;
    public SceneObject Seesaw { get; private set; } = null!;

    /// <summary>A stage holding one joystick of the named kind built by <see cref="JoystickPad"/>.</summary>
    public static (ControlStage Stage, VirtualJoystick Stick) WithJoystick(string kind, StickKeys[]? keys = null)
    {
        VirtualJoystick stick = null!;
        var stage = new ControlStage((s, canvas, _) =>
        {
            stick = kind switch
            {
                nameof(joystick) => JoystickPad.Add<joystick>(s, canvas, Rest, Range, keys),
                nameof(level29joystick) => JoystickPad.Add<level29joystick>(s, canvas, Rest, Range, keys),
                nameof(level32joystick) => JoystickPad.Add<level32joystick>(s, canvas, Rest, Range, keys),
                nameof(level36joystick) => JoystickPad.Add<level36joystick>(s, canvas, Rest, Range, keys),
                _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such joystick"),
            };
            if (stick is level32joystick board) board.tattiravelli = s.Find("tattiravelli")!;
        });
        return (stage, stick);
    }

    public void Frame(Action<InputFrame> fill) => Runtime.Frame(fill);
    public void Frames(int count) => Runtime.Frames(count);
    public void Press(Vector2 at) => Frame(f => f.PointerDown(at));
    public void Drag(Vector2 to) => Frame(f => f.PointerMove(to));
    public void Release(Vector2 at) => Frame(f => f.PointerUp(at));
    public void KeyDown(Key key) => Frame(f => f.KeyDown(key));
    public void KeyUp(Key key) => Frame(f => f.KeyUp(key));

    public static Vector3 At(SceneObject o) => o.Transform.Position;
}
