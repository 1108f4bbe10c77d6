using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// The keyboard on a row of buttons: Left and Right move the highlight over the row's shown
/// buttons and Enter presses the highlighted one. Each time the row appears the highlight starts
/// on the first shown of <see cref="StartOn"/>, else on the row's first button. While an ad covers
/// the screen the keys are the ad's.
/// </summary>
public sealed class ButtonCursor : Script
{
    public SceneObject Row = null!;
    public SceneObject Ring = null!;
    public List<SceneObject> StartOn = new();
    private readonly List<SceneObject> shown = [];
    private EnterHighlight highlight = null!;

    /// <summary>The button Enter presses now, or null while the row is hidden.</summary>
    public SceneObject? Highlighted => highlight.Target;

    protected override void Awake() => highlight = new EnterHighlight(Ring);

    // Late, so that a row opened and trimmed during this frame's ticks is seen as it will be drawn.
    protected override void LateTick()
    {
        if (!Row.ActiveInHierarchy)
        {
            highlight.Hide();
            return;
        }
        CollectShown();
        if (shown.Count == 0) return;
        if (highlight.Target is not { } current || !shown.Contains(current))
        {
            highlight.Show(StartOn.Find(shown.Contains) ?? shown[0]);
            return;
        }
        if (Scene.Runtime.Ads.IsShowing) return;
        int step = (Input.Pressed(MenuKeys.Right) ? 1 : 0) - (Input.Pressed(MenuKeys.Left) ? 1 : 0);
        int at = Math.Clamp(shown.IndexOf(current) + step, 0, shown.Count - 1);
        highlight.Show(shown[at]);
    }

    private void CollectShown()
    {
        shown.Clear();
        foreach (var child in Row.Children)
            if (child.ActiveSelf && child.Get<Button>() is not null) shown.Add(child);
    }
}
