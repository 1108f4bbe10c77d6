using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support.FirstTime;

/// <summary>How one try at a level ended: won or not, and the game seconds from its first frame to the win.</summary>
public readonly record struct TryResult(bool Won, double Seconds);

/// <summary>
/// Watches a level's result panel, frame by frame, for the first outcome: a failure that comes in
/// the same frame as a win shows as a failure, and counts as one.
/// </summary>
public sealed class Outcome(GameRuntime runtime)
{
    private readonly int level = runtime.Scene.Index;
    private readonly double start = runtime.Time;

    public bool Decided { get; private set; }
    public TryResult Result { get; private set; }

    public void Look()
    {
        if (Decided || runtime.Scene.Index != level || runtime.Scene.Find(SceneNames.ResultCanvas)?.Get<butonlar>() is not { } panel) return;
        if (!panel.GameOver && !panel.başardın) return;
        Decided = true;
        Result = new TryResult(!panel.GameOver, runtime.Time - start);
    }
}
