using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// Where the keyboard stands: the highlight ring around one button, and Enter (<see cref="MenuKeys.Press"/>)
/// bound to that button as its second key (beside its own key, if it has one), so that Enter presses it through
/// the event system as a finger would (held look on the way down, a click on the way up).
/// </summary>
public sealed class EnterHighlight(SceneObject ring)
{
    private Key press;

    public SceneObject? Target { get; private set; }

    public void Show(SceneObject button)
    {
        if (Target == button) return;
        Hide();
        var rect = button.Get<UiRect>()!;
        press = ring.Scene.Runtime.Keys[MenuKeys.Press];
        rect.SecondKey = press;
        ring.SetParent(button);
        ring.Transform.LocalPosition = Vector3.Zero;
        ring.Get<UiRect>()!.Size = rect.Size + new Vector2(2 * Ui.HighlightMargin);
        ring.SetActive(true);
        Target = button;
    }

    public void Hide()
    {
        if (Target is { IsDestroyed: false } old && old.Get<UiRect>() is { } rect && rect.SecondKey == press) rect.SecondKey = Key.None;
        if (!ring.IsDestroyed) ring.SetActive(false);
        Target = null;
    }
}
