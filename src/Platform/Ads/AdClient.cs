namespace LittleLevels.Platform;

/// <summary>
/// The advertising network client. It never leaves the process: a load "downloads" for
/// <see cref="LoadSeconds"/> of game time, and a shown ad is a full-screen house ad built as
/// user-interface objects in the current scene. Without a network no load ever completes.
/// </summary>
public sealed class AdClient
{
    public const float DefaultLoadSeconds = 1.5f;

    private readonly List<InterstitialAd> loading = [];
    private readonly List<InterstitialAd> showing = [];
    private GameRuntime? runtime;
    private float loadSeconds = DefaultLoadSeconds;

    public AdClient(bool networkAvailable = true, HouseAd? houseAd = null)
    {
        NetworkAvailable = networkAvailable;
        HouseAd = houseAd ?? HouseAd.Blank;
    }

    public bool NetworkAvailable { get; }

    /// <summary>What a shown ad says.</summary>
    public HouseAd HouseAd { get; }

    /// <summary>An ad covers the screen now, and with it every control beneath.</summary>
    public bool IsShowing => showing.Count > 0;

    /// <summary>Game time a load takes from <see cref="InterstitialAd.Load"/>; applies to loads begun afterwards.</summary>
    public float LoadSeconds
    {
        get => loadSeconds;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            loadSeconds = value;
        }
    }

    public InterstitialAd CreateInterstitial(string adUnitId)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(adUnitId);
        return new InterstitialAd(this, adUnitId);
    }

    /// <summary>Releases an ad of this client: it stops loading, and its display goes away without a closed event.</summary>
    public void Destroy(InterstitialAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        if (ad.Client != this) throw new ArgumentException("the ad belongs to another ad client", nameof(ad));
        ad.Destroy();
    }

    /// <summary>The runtime whose current scene shows the ads; one client serves one runtime.</summary>
    internal void Attach(GameRuntime owner)
    {
        if (runtime is not null && runtime != owner)
            throw new InvalidOperationException("this ad client already serves another runtime");
        runtime = owner;
    }

    /// <summary>Moves the simulated downloads on by one frame; the only place a load completes.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0) return;
        for (int i = loading.Count - 1; i >= 0; i--)
            if (loading[i].AdvanceLoad(dt)) loading.RemoveAt(i);
    }

    /// <summary>The old scene and the overlays in it are gone, so nothing is showing any more.</summary>
    internal void OnSceneChanged()
    {
        foreach (var ad in showing.ToArray()) ad.DropDisplay();
        showing.Clear();
    }

    internal Scene CurrentScene =>
        runtime?.Scene ?? throw new InvalidOperationException("the ad client shows ads only once a runtime has started a scene");

    internal void BeginLoad(InterstitialAd ad)
    {
        // Without a network the load stays pending forever; nothing needs tracking.
        if (NetworkAvailable && !loading.Contains(ad)) loading.Add(ad);
    }

    internal void CancelLoad(InterstitialAd ad) => loading.Remove(ad);

    internal void OnShown(InterstitialAd ad) => showing.Add(ad);

    internal void OnHidden(InterstitialAd ad) => showing.Remove(ad);

    internal void Log(string message) => runtime?.Log.Write($"ads: {message}");
}
