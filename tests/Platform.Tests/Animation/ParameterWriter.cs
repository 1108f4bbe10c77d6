namespace LittleLevels.Platform.Tests.Animation;

/// <summary>Sets a bool of its object's controller on every frame tick.</summary>
internal sealed class ParameterWriter : Script
{
    public string Parameter { get; set; } = "";

    protected internal override void Tick() => Object.Get<AnimationController>()!.SetBool(Parameter, true);
}
