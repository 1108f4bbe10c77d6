namespace LittleLevels.Platform.Tests.Animation;

/// <summary>A script whose public methods animation events call.</summary>
internal sealed class EventTarget : Script
{
    public int Steps { get; private set; }

    public void Step() => Steps++;

    public void Boom() => throw new InvalidOperationException("boom");
}
