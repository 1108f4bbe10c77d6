using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// The sign that the fighter was hit: the screen flashes red and "Punched!" shows, so a fall is
/// never a silent surprise.
/// </summary>
public sealed class HitFlash : Script
{
    public const float FadeSeconds = 0.8f;
    private const byte FlashAlpha = 120;

    public player Fighter = null!;
    private Image wash = null!;
    private SceneObject caption = null!;
    private float hitAt = -1;

    /// <summary>The flash over the whole screen for <paramref name="fighter"/>, hidden until it is hit.</summary>
    public static void Add(Scene scene, player fighter)
    {
        var canvas = Ui.Canvas(scene, "hitFlash", 40);
        var wash = Ui.Panel(scene, "hitWash", canvas, Screen.Centre, Screen.Size, Palette.Red.WithAlpha(0), ImageShape.Rect, outline: 0);
        var caption = Ui.Panel(scene, "hitCaption", canvas, Screen.Centre + new Vector2(0, 120),
            new Vector2(300, 80), Palette.Paper);
        Ui.Text(scene, "label", caption, Vector2.Zero, new Vector2(300, 80), "Punched!", 44, Palette.Crimson, bold: true);
        caption.SetActive(false);
        canvas.Add(new HitFlash { Fighter = fighter, wash = wash.Get<Image>()!, caption = caption });
    }

    protected override void Tick()
    {
        if (hitAt < 0)
        {
            if (!Fighter.dead) return;
            hitAt = SceneTime;
            caption.SetActive(true);
        }
        float keep = Math.Clamp(1 - (SceneTime - hitAt) / FadeSeconds, 0, 1);
        wash.Color = wash.Color.WithAlpha((byte)MathF.Round(FlashAlpha * keep));
    }
}
