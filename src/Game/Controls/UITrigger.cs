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

    protected override void Start()
    {
        if (Object.Name == "sag") sag = true;
        if (Object.Name == "sol") sol = true;
        player = FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (sag) player.sag = true;
        if (sol) player.sol = true;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (sag) player.sag = false;
        if (sol) player.sol = false;
    }
}
