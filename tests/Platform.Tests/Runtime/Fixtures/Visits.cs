namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>A script with a class-wide field: it counts the starts of every copy in every scene.</summary>
public sealed class Visits : Script
{
    public static int Starts;

    protected internal override void Start() => Starts++;
}
