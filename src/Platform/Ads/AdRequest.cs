namespace LittleLevels.Platform;

/// <summary>What an ad load asks the network for. The game asks for nothing in particular.</summary>
public sealed class AdRequest
{
    private AdRequest() { }

    public sealed class Builder
    {
        public AdRequest Build() => new();
    }
}
