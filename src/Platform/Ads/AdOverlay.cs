using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// The full-screen display of a shown ad: a canvas above every other, a backdrop that takes every
/// pointer, the house ad the game handed in, and the close control "AdClose" at the top right, which
/// Enter and Esc press as well.
/// </summary>
internal sealed class AdOverlay
{
    public const string RootName = "AdOverlay";
    public const string CloseName = "AdClose";
    public const int SortOrder = int.MaxValue;

    private static readonly Vector2 CloseSize = new(110, 110);
    private const float CloseMargin = 24;

    private readonly SceneObject root;

    private AdOverlay(SceneObject root) => this.root = root;

    public static AdOverlay Build(Scene scene, HouseAd ad, Action onClose)
    {
        var root = UiObjects.Canvas(scene, RootName, SortOrder);

        var backdrop = Panel(scene, "AdBackdrop", root, Screen.Centre, Screen.Size, AdColors.Backdrop, ImageShape.Rect, 0);
        backdrop.Get<UiRect>()!.RaycastTarget = true;

        var card = Panel(scene, "AdCard", backdrop, Vector2.Zero, new Vector2(820, 480), AdColors.Card,
            ImageShape.RoundedRect, 5);
        var banner = Panel(scene, "AdBanner", card, new Vector2(0, 190), new Vector2(340, 56), AdColors.Banner,
            ImageShape.RoundedRect, 3);
        UiObjects.Text(scene, "AdTitle", banner, Vector2.Zero, new Vector2(320, 50), "Advertisement", 30, AdColors.Ink, bold: true);
        UiObjects.Text(scene, "AdHeadline", card, new Vector2(0, 90), new Vector2(760, 90), ad.Headline, 76, AdColors.Accent,
            bold: true);
        UiObjects.Text(scene, "AdBody", card, new Vector2(0, -40), new Vector2(760, 130),
            ad.Body, 34, AdColors.Ink);
        UiObjects.Text(scene, "AdFooter", card, new Vector2(0, -175), new Vector2(760, 50),
            ad.Footer, 26, AdColors.Muted);

        var closeAt = Screen.Size - CloseSize / 2 - new Vector2(CloseMargin) - Screen.Centre;
        var close = Panel(scene, CloseName, backdrop, closeAt, CloseSize, AdColors.CloseFill, ImageShape.Circle, 4);
        var closeRect = close.Get<UiRect>()!;
        closeRect.RaycastTarget = true;
        closeRect.BoundKey = scene.Runtime.Keys[AdKeys.Close];
        closeRect.SecondKey = scene.Runtime.Keys[AdKeys.CloseToo];
        UiObjects.Text(scene, "AdCloseLabel", close, Vector2.Zero, CloseSize, "X", 60, AdColors.Ink, bold: true);
        close.Add(new Button()).AddListener(onClose);

        return new AdOverlay(root);
    }

    public void Remove()
    {
        if (!root.IsDestroyed) root.Scene.Destroy(root);
    }

    private static SceneObject Panel(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, Color fill,
        ImageShape shape, float outline) =>
        UiObjects.Panel(scene, name, parent, at, size, fill, shape, AdColors.Ink, outline);
}
