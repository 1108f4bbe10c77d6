using System.Globalization;
using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Platform;

namespace LittleLevels.Game.Options;

/// <summary>
/// One line of the options: a face the pointer and Enter press, the name on its left and the value on
/// its right; a volume also has a bar, and − and + beside it for the pointer. Left and Right step it.
/// </summary>
public abstract class OptionRow
{
    public const float Height = 40;
    public const float FaceWidth = 780;

    protected OptionRow(string name) => Name = name;

    public string Name { get; }
    public SceneObject Line { get; private set; } = null!;
    public Button Face { get; private set; } = null!;
    private Label value = null!;

    /// <summary>Builds the line under <paramref name="parent"/>; <paramref name="screen"/> answers its presses.</summary>
    public void Build(Scene scene, SceneObject parent, string objectName, Vector2 at, OptionsScreen screen)
    {
        Line = scene.Create(objectName, parent);
        Line.Transform.LocalPosition = new Vector3(at, 0);
        var face = Ui.Panel(scene, objectName + "Face", Line, new Vector2(-40, 0), new Vector2(FaceWidth, Height), Palette.Paper, outline: 3);
        face.Get<UiRect>()!.RaycastTarget = true;
        Face = face.Add(new Button());
        Face.AddListener(() => screen.Pressed(this));
        var name = Ui.Text(scene, "name", face, new Vector2(-FaceWidth / 4 + 10, 0), new Vector2(FaceWidth / 2 - 20, Height), Name, 26, Palette.Ink);
        name.Get<Label>()!.Align = TextAlign.Left;
        var shown = Ui.Text(scene, "value", face, new Vector2(FaceWidth / 4 - 10, 0), new Vector2(FaceWidth / 2 - 20, Height), "", 26,
            Palette.Navy, bold: true);
        shown.Get<Label>()!.Align = TextAlign.Right;
        value = shown.Get<Label>()!;
        BuildMore(scene, face, screen);
        Refresh(scene.Runtime);
    }

    protected virtual void BuildMore(Scene scene, SceneObject face, OptionsScreen screen) { }

    /// <summary>Enter or a click on the face.</summary>
    public abstract void Press(OptionsScreen screen);

    /// <summary>Left (-1) or Right (+1) on the highlighted line.</summary>
    public virtual void Step(GameRuntime runtime, int direction) { }

    public abstract string Value(GameRuntime runtime);

    public virtual void Refresh(GameRuntime runtime)
    {
        string text = Value(runtime);
        if (value.Text != text) value.Text = text;
    }
}

/// <summary>A volume from 0 to 100 %, in steps of ten.</summary>
public sealed class VolumeRow(string name, string preference) : OptionRow(name)
{
    private const float BarWidth = 200;
    private SceneObject fill = null!;

    protected override void BuildMore(Scene scene, SceneObject face, OptionsScreen screen)
    {
        var track = Ui.Panel(scene, "track", face, new Vector2(60, 0), new Vector2(BarWidth, 16), Palette.Paper.Mix(Palette.Ink, 0.2f), outline: 2);
        fill = Ui.Panel(scene, "fill", track, Vector2.Zero, new Vector2(BarWidth, 16), Palette.Teal, outline: 0);
        var line = face.Parent!;
        foreach (var (glyph, direction, x) in (ReadOnlySpan<(string, int, float)>)[("-", -1, 400f), ("+", 1, 460f)])
        {
            var button = Ui.Button(scene, (direction < 0 ? "less" : "more") + preference, line, new Vector2(x, 0), new Vector2(50, Height),
                glyph, Palette.Sun, 32);
            button.AddListener(() => Step(scene.Runtime, direction));
        }
    }

    public override void Press(OptionsScreen screen) { }

    public override void Step(GameRuntime runtime, int direction) =>
        Preferences.Set(runtime.Preferences, preference, Preferences.Get(runtime.Preferences, preference) + direction * Preferences.VolumeStep);

    public override string Value(GameRuntime runtime) =>
        Preferences.Get(runtime.Preferences, preference).ToString(CultureInfo.InvariantCulture) + " %";

    public override void Refresh(GameRuntime runtime)
    {
        base.Refresh(runtime);
        float share = Preferences.Get(runtime.Preferences, preference) / 100f;
        var rect = fill.Get<UiRect>()!;
        rect.Size = new Vector2(BarWidth * share, rect.Size.Y);
        fill.Transform.LocalPosition = new Vector3(-BarWidth * (1 - share) / 2, 0, 0);
    }
}

/// <summary>On or off; Enter, a click, Left and Right all switch it.</summary>
public sealed class SwitchRow(string name, string preference) : OptionRow(name)
{
    public override void Press(OptionsScreen screen) => Flip(screen.Runtime);

    public override void Step(GameRuntime runtime, int direction) => Flip(runtime);

    private void Flip(GameRuntime runtime) =>
        Preferences.Set(runtime.Preferences, preference, Preferences.IsOn(runtime.Preferences, preference) ? 0 : 1);

    public override string Value(GameRuntime runtime) => Preferences.IsOn(runtime.Preferences, preference) ? "On" : "Off";
}

/// <summary>The window's multisampling: as the driver affords, always or never; the window takes it when it next opens.</summary>
public sealed class MultisampleRow() : OptionRow("Smooth edges (multisampling)")
{
    private static readonly int[] Order = [0, 1, -1];

    public override void Press(OptionsScreen screen) => Step(screen.Runtime, 1);

    public override void Step(GameRuntime runtime, int direction)
    {
        int at = Array.IndexOf(Order, Preferences.Get(runtime.Preferences, Preferences.Multisample));
        Preferences.Set(runtime.Preferences, Preferences.Multisample, Order[(at + direction + Order.Length) % Order.Length]);
    }

    public override string Value(GameRuntime runtime) => Preferences.Get(runtime.Preferences, Preferences.Multisample) switch
    {
        1 => "On, from the next start",
        -1 => "Off, from the next start",
        _ => "Where the driver affords it",
    };
}

/// <summary>An action's key: pressing the line waits for the key to put it on.</summary>
public sealed class KeyRow(string title, KeyAction action) : OptionRow($"{title}: {action.Name}")
{
    public KeyAction Action { get; } = action;

    /// <summary>Waiting for the key to put the action on.</summary>
    public bool Waiting { get; set; }

    public override void Press(OptionsScreen screen) => screen.Listen(this);

    public override string Value(GameRuntime runtime) => Waiting ? "press a key" : KeyCaption.Of(runtime.Keys, Action);
}

/// <summary>Every key back on its default.</summary>
public sealed class ResetRow() : OptionRow("Reset keys to defaults")
{
    public override void Press(OptionsScreen screen) => screen.ResetKeys();

    public override string Value(GameRuntime runtime) => runtime.Keys.Changed.Count == 0 ? "all on their defaults" : "press to reset";
}
