namespace LittleLevels.Platform;

/// <summary>
/// Game code attached to an animation state, told when the state is entered and left.
/// Each controller instance gets its own hook object per state, so a hook may keep fields.
/// </summary>
public abstract class StateHook
{
    public virtual void OnStateEnter(AnimationController controller) { }
    public virtual void OnStateExit(AnimationController controller) { }
}
