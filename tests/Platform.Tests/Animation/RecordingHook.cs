namespace LittleLevels.Platform.Tests.Animation;

/// <summary>Writes "enter NAME" / "exit NAME" to a shared log; throws on enter when asked to.</summary>
internal sealed class RecordingHook(List<string> log, string name, bool throwOnEnter = false) : StateHook
{
    private readonly string entered = $"enter {name}";
    private readonly string left = $"exit {name}";

    public override void OnStateEnter(AnimationController controller)
    {
        log.Add(entered);
        if (throwOnEnter) throw new InvalidOperationException($"hook {name} failed");
    }

    public override void OnStateExit(AnimationController controller) => log.Add(left);
}
