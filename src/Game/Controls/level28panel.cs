using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>Level 28's touch panel: held, the cart's piston swings out; let go, it swings back.</summary>
public sealed class level28panel : Script
{
    private level28 level28Script = null!;
    private readonly HoldLatch latch = new();

    // Taken as soon as the scene exists: pointer events of a scene's first frame come before any start,
    // and Space, bound to the panel, may already be down when the level (re)loads.
    protected override void Awake() => level28Script = FindWithTag(SceneNames.PlayerTag)!.Get<level28>()!;

    protected override void OnPointerDown(PointerEvent e) => level28Script.drag = latch.Press(Scene);

    protected override void OnPointerUp(PointerEvent e)
    {
        if (latch.Release(Scene)) level28Script.drag = false;
    }
}
