using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>A hold button for the fighter: on "sag" it holds walk right, on "sol" walk left.</summary>
public sealed class UITrigger : Script
{
    private bool sag;
    private bool sol;
    public player player = null!;
    private readonly HoldLatch latch = new();

    protected override void Start()
    {
        if (Object.Name == "sag") sag = true;
        if (Object.Name == "sol") sol = true;
        player = FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
    }

    protected override void OnPointerDown(PointerEvent e) => Walk(latch.Press(Scene));

    protected override void OnPointerUp(PointerEvent e)
    {
        if (latch.Release(Scene)) Walk(false);
    }

    private void Walk(bool on)
    {
        if (sag) player.sag = on;
        if (sol) player.sol = on;
    }
}
