using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>
/// A small fighting scene of our own making, played frame by frame at 60 frames a second. It holds
/// the result panel "Canvas1" and whatever <c>build</c> adds, under the scene index the rule needs.
/// </summary>
internal sealed class FightStage
{
    public const float Frame = TestRuntime.Dt;

    public FightStage(int sceneIndex, Action<Scene> build)
    {
        Runtime = TestRuntime.Start(sceneIndex, scene =>
        {
            ResultPanel.Add(scene);
            build(scene);
        });
    }

    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.Scene;

    /// <summary>Runs frames; <paramref name="first"/> adds input events to the first of them.</summary>
    public void Frames(int count, Action<InputFrame>? first = null)
    {
        if (count <= 0) return;
        Runtime.Frame(first ?? (_ => { }), Frame);
        Runtime.Frames(count - 1, Frame);
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>Runs frames until <paramref name="done"/> holds, for at most <paramref name="maxSeconds"/>; true if it held.</summary>
    public bool Until(Func<bool> done, double maxSeconds)
    {
        for (int i = 0; i < maxSeconds * 60 && !done(); i++) Frames(1);
        return done();
    }

    public void Tap(Key key)
    {
        Frames(1, f => f.KeyDown(key));
        Frames(1, f => f.KeyUp(key));
    }
}
