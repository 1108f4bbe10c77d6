using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// An on-screen joystick: a touch area "joystick" centred on the resting place carrying the
/// joystick script, its base (child 0) and knob (child 1) resting there, and the keys that steer it
/// printed below (child 2); or the same area under another name for a script of a level's own. The keys drive it through the event system's <see cref="KeyStick"/>,
/// the same pointer path as a finger.
/// </summary>
public static class JoystickPad
{
    public const float DefaultRange = 80;
    public const float KnobRadius = 40;

    /// <summary>
    /// A joystick of type <typeparamref name="T"/> resting at <paramref name="rest"/> (screen pixels),
    /// with its base, knob and range set; steered by the arrow keys unless <paramref name="keys"/>
    /// names other sets. The touch area is <paramref name="area"/> wide, by default a generous square.
    /// </summary>
    public static T Add<T>(Scene scene, SceneObject canvas, Vector2 rest, float range = DefaultRange,
        IReadOnlyList<StickKeys>? keys = null, Vector2? area = null) where T : VirtualJoystick, new()
    {
        var pad = Pad(scene, canvas, "joystick", rest, range, keys, area);
        var stick = new T { BackGround = pad.GetChild(0), ForeGround = pad.GetChild(1), Range = range };
        pad.Get<KeyStick>()!.PressAfreshOnTurn = stick.KeysPressAfresh;
        return pad.Add(stick);
    }

    /// <summary>
    /// The touch area named <paramref name="name"/> with its base (child 0), knob (child 1) and key
    /// caption (child 2), ready for a script that takes its pointer events and moves base and knob.
    /// </summary>
    public static SceneObject Pad(Scene scene, SceneObject canvas, string name, Vector2 rest, float range = DefaultRange,
        IReadOnlyList<StickKeys>? keys = null, Vector2? area = null)
    {
        // The tilt of level 32 divides by the range.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(range);
        float baseRadius = range + KnobRadius * 0.6f;
        var bindings = scene.Runtime.Keys;
        keys ??= [StickKeys.Arrows];
        var use = new KeyUse([.. keys.SelectMany(k => k.All)], string.Join(" / ", keys.Select(k => KeyCaption.Of(bindings, k))),
            "move the joystick");

        var pad = UiObjects.Rect(scene, name, canvas, rest, area ?? new Vector2(4 * baseRadius, 4 * baseRadius));
        pad.Get<UiRect>()!.RaycastTarget = true;
        pad.Add(new KeyStick { Rest = rest, Range = range, Keys = [.. keys.Select(k => k.Of(bindings))] });
        pad.Add(new KeyLegend([use]));

        AddBase(scene, pad, baseRadius);
        AddKnob(scene, pad);
        AddKeyHint(scene, pad, baseRadius, use.Keys);
        return pad;
    }

    private static void AddBase(Scene scene, SceneObject pad, float radius)
    {
        var stickBase = Circle(scene, "joystickBase", pad, Vector2.Zero, radius, Palette.Paper.WithAlpha(150), 4);
        foreach (var (glyph, direction) in Marks)
            Ui.Text(scene, "mark", stickBase, direction * (radius - 20), new Vector2(36, 36), glyph, 24,
                Palette.Ink.WithAlpha(150), bold: true);
    }

    private static void AddKnob(Scene scene, SceneObject pad)
    {
        var knob = Circle(scene, "joystickKnob", pad, Vector2.Zero, KnobRadius, Palette.Orange, 4);
        // A soft highlight up and to the left, as if lit from there.
        Circle(scene, "shine", knob, new Vector2(-12, 13), KnobRadius * 0.36f, Palette.Paper.WithAlpha(170), 0);
    }

    private static void AddKeyHint(Scene scene, SceneObject pad, float baseRadius, string caption)
    {
        var size = new Vector2(MathF.Max(120, 15 * caption.Length + 30), 36);
        var plate = Ui.Panel(scene, "joystickKeys", pad, new Vector2(0, -baseRadius - 30), size,
            Palette.Navy.WithAlpha(220), outline: 2);
        Ui.Text(scene, "keysCaption", plate, Vector2.Zero, size, caption, 22, Palette.Paper, bold: true);
    }

    private static readonly (string Glyph, Vector2 Direction)[] Marks =
    [
        ("▲", new Vector2(0, 1)), ("▶", Vector2.UnitX), ("▼", new Vector2(0, -1)), ("◀", -Vector2.UnitX),
    ];

    private static SceneObject Circle(Scene scene, string name, SceneObject parent, Vector2 at, float radius, Color fill,
        float outline) =>
        Ui.Panel(scene, name, parent, at, new Vector2(2 * radius), fill, ImageShape.Circle, outline);
}
