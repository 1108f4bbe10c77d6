namespace LittleLevels.Platform;

/// <summary>The keys that press a shown ad's close control.</summary>
public static class AdKeys
{
    public static readonly KeyAction Close = new("ad.close", "close the ad", Key.Enter);
    public static readonly KeyAction CloseToo = new("ad.closeToo", "close the ad", Key.Escape);

    public static IReadOnlyList<KeyAction> All { get; } = [Close, CloseToo];
}
