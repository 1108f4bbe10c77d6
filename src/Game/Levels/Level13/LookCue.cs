using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>
/// Shows its object, the "!" over dad's head, from <see cref="Lead"/> seconds before he starts to
/// turn round until his look ends, and no more once the level is won. His turn can catch the kid within a fifth of a second, and his
/// face parts sliding round do not read as a turn: the "!" gives the player time to react.
/// </summary>
public sealed class LookCue : Script
{
    public level13 Watcher = null!;

    /// <summary>Seconds the "!" shows before the look begins.</summary>
    public float Lead = 0.5f;

    private SceneObject sign = null!;

    protected override void Start() => sign = Object.GetChild(0);

    protected override void Tick()
    {
        bool due = Watcher.SecondsToLook <= Lead && !ResultPanel.Of(Scene).başardın;
        if (sign.ActiveSelf != due) sign.SetActive(due);
    }
}
