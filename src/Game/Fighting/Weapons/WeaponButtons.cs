using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// The weapon buttons, in the sky at the top right, clear of the control strip, the counter and
/// the banner; slot 0 is the top one. Each is bound to its key.
/// </summary>
public static class WeaponButtons
{
    private static readonly Vector2 Size = new(210, 120);
    private static readonly Vector2 TopSlot = new(1150, 640);
    private const float SlotSpacing = 135;

    /// <summary>The button in <paramref name="slot"/>, listed on the pause screen by its action's name.</summary>
    public static Button Add(Scene scene, int slot, string name, string caption, KeyAction key, Color fill, Action press)
    {
        var canvas = scene.Find("weapons") ?? Ui.Canvas(scene, "weapons", 20);
        var at = TopSlot - new Vector2(0, slot * SlotSpacing);
        var button = KeyedButton.Bound(scene, name, canvas, at, Size, caption, key, fill.WithAlpha(235), 38);
        button.Object.Add(KeyLegend.Of(scene, key.Name, key));
        button.AddListener(press);
        return button;
    }
}
