using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>On an attack state: leaving it ends every attack of the fighter it animates.</summary>
public sealed class AnimatorStateExit : StateHook
{
    public override void OnStateExit(AnimationController controller)
    {
        var fighter = controller.Object.Get<player>()!;
        fighter.v1 = false;
        fighter.v2 = false;
        fighter.v3 = false;
    }
}
