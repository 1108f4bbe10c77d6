using System.Runtime.CompilerServices;

namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>A script that counts its starts into a tally kept outside any scene, shared by its copies in every scene.</summary>
public sealed class Visits : Script
{
    public StrongBox<int> Starts = null!;

    protected internal override void Start() => Starts.Value++;
}
