namespace LittleLevels.Platform;

/// <summary>
/// One full-screen ad of an ad unit: loaded with <see cref="Load"/>, shown once loaded, closed by
/// the player through its close control. A shown ad is used up; load it again to show it again.
/// </summary>
public sealed class InterstitialAd
{
    private enum State { Idle, Loading, Loaded, Showing, Destroyed }

    private State state = State.Idle;
    private double remaining;
    private AdOverlay? overlay;

    internal InterstitialAd(AdClient client, string adUnitId)
    {
        Client = client;
        AdUnitId = adUnitId;
    }

    /// <summary>Raised on the main thread, inside the frame's input step, when the player closes the shown ad.</summary>
    public event EventHandler? Closed;

    public string AdUnitId { get; }
    public bool IsShowing => state == State.Showing;
    public bool IsDestroyed => state == State.Destroyed;
    internal AdClient Client { get; }

    /// <summary>Starts loading; a load already under way or done is left as it is.</summary>
    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        ThrowIfDestroyed();
        if (state != State.Idle) return;
        state = State.Loading;
        remaining = Client.LoadSeconds;
        Client.BeginLoad(this);
    }

    public bool IsLoaded() => state == State.Loaded;

    /// <summary>Shows the loaded ad over the current scene; an ad that has not loaded shows nothing.</summary>
    public void Show()
    {
        ThrowIfDestroyed();
        if (state != State.Loaded)
        {
            Client.Log($"'{AdUnitId}' is not loaded; nothing shown");
            return;
        }
        overlay = AdOverlay.Build(Client.CurrentScene, Client.HouseAd, CloseByPlayer);
        state = State.Showing;
        Client.OnShown(this);
    }

    /// <summary>Stops any load and takes the display away; no closed event follows.</summary>
    public void Destroy()
    {
        if (state == State.Destroyed) return;
        if (state == State.Showing) HideDisplay();
        Client.CancelLoad(this);
        state = State.Destroyed;
        Closed = null;
    }

    /// <summary>Counts a frame off the load; true when the load has just completed.</summary>
    internal bool AdvanceLoad(double dt)
    {
        if (state != State.Loading) return true;
        remaining -= dt;
        // A little slack so that whole frames adding up to the load time count as reaching it.
        if (remaining > 1e-6) return false;
        state = State.Loaded;
        return true;
    }

    /// <summary>The scene that held the display was unloaded: the objects are already gone.</summary>
    internal void DropDisplay()
    {
        overlay = null;
        state = State.Idle;
    }

    private void CloseByPlayer()
    {
        if (state != State.Showing) return;
        HideDisplay();
        state = State.Idle;
        Closed?.Invoke(this, EventArgs.Empty);
    }

    private void HideDisplay()
    {
        overlay?.Remove();
        overlay = null;
        Client.OnHidden(this);
    }

    private void ThrowIfDestroyed() => ObjectDisposedException.ThrowIf(state == State.Destroyed, this);
}
