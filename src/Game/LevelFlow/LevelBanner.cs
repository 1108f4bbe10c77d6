using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>Shows the level's banner for a few seconds, then fades it out and hides it.</summary>
public sealed class LevelBanner : Script
{
    public const float Shown = 3f;
    public const float Fade = 0.6f;

    /// <summary>Seconds from the level's start until the banner has gone: nothing may reach the player before.</summary>
    public const float Lasts = Shown + Fade;

    public float ShowSeconds = Shown;
    public float FadeSeconds = Fade;

    private readonly List<(Image Image, byte Alpha, byte OutlineAlpha)> images = [];
    private readonly List<(Label Label, byte Alpha)> labels = [];

    protected override void Start()
    {
        Collect(Object);
    }

    protected override void Tick()
    {
        float fade = (SceneTime - ShowSeconds) / FadeSeconds;
        if (fade <= 0) return;
        if (fade >= 1)
        {
            Object.SetActive(false);
            return;
        }
        float keep = 1 - fade;
        foreach (var (image, alpha, outlineAlpha) in images)
        {
            image.Color = image.Color.WithAlpha(Scaled(alpha, keep));
            image.Outline = image.Outline.WithAlpha(Scaled(outlineAlpha, keep));
        }
        foreach (var (label, alpha) in labels) label.Color = label.Color.WithAlpha(Scaled(alpha, keep));
    }

    private static byte Scaled(byte alpha, float keep) => (byte)MathF.Round(alpha * keep);

    private void Collect(SceneObject o)
    {
        foreach (var image in o.GetAll<Image>()) images.Add((image, image.Color.A, image.Outline.A));
        foreach (var label in o.GetAll<Label>()) labels.Add((label, label.Color.A));
        foreach (var child in o.Children) Collect(child);
    }
}
