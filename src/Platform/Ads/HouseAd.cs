namespace LittleLevels.Platform;

/// <summary>The words of the house ad a shown interstitial displays; the game hands in its own.</summary>
public sealed record HouseAd(string Headline, string Body, string Footer)
{
    /// <summary>A card with no words, for a client the game has told nothing.</summary>
    public static HouseAd Blank { get; } = new("", "", "");
}
