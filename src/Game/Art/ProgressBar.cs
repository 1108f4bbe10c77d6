using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>
/// A labelled bar, at the top left of the screen (clear of the road ahead) unless placed elsewhere.
/// Its fill grows from the left end with its x scale: 0 empty, 1 full. It starts empty. Caption and
/// bar stand on a card of their own, so they read over any scenery.
/// </summary>
public static class ProgressBar
{
    private static readonly Vector2 Size = new(300, 26);
    private static readonly Vector2 At = new(30 + Size.X / 2, 640);

    /// <summary>The bar on <paramref name="canvas"/>, centred at <paramref name="at"/>; returns the fill, named <paramref name="name"/>.</summary>
    public static SceneObject Add(Scene scene, SceneObject canvas, string name, string label, Color fill, Vector2? at = null)
    {
        var centre = at ?? At;
        Ui.Panel(scene, name + "Card", canvas, centre + new Vector2(0, 20), Size + new Vector2(30, 90), Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, name + "Label", canvas, centre + new Vector2(0, 40), new Vector2(Size.X, 40), label, 28, Palette.Ink, bold: true);
        var track = Ui.Panel(scene, name + "Track", canvas, centre, Size + new Vector2(10, 10), Palette.Paper, outline: 3);
        var bar = Ui.Panel(scene, name, track, new Vector2(-Size.X / 2, 0), Size, fill, ImageShape.Rect, 0);
        bar.Get<UiRect>()!.Pivot = new Vector2(0, 0.5f);
        bar.Transform.LocalScale = new Vector3(0, 1, 1);
        return bar;
    }
}
