using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support.FirstTime;

/// <summary>How one try at a level ended: won or not, and the game seconds from its first frame to the win.</summary>
public readonly record struct TryResult(bool Won, double Seconds);

/// <summary>Watches a try, frame by frame, for the moment the level's panel opens on its outcome.</summary>
public sealed class TryWatch(GameRuntime runtime)
{
    private readonly int level = runtime.Scene.Index;
    private readonly double start = runtime.Time;

    public bool Decided { get; private set; }
    public TryResult Result { get; private set; }

    public void Look()
    {
        if (Decided || runtime.Scene.Index != level || Outcome.Of(runtime) is not { } outcome) return;
        Decided = true;
        Result = new TryResult(outcome.Won && !outcome.Failed, runtime.Time - start);
    }
}
