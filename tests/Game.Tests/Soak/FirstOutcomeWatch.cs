using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Soak;

/// <summary>
/// Holds every visit of a level to the first outcome its panel showed: a win or a failure, never
/// both, and from then on the same flags, message and progress for as long as the visit lasts.
/// </summary>
internal sealed class FirstOutcomeWatch
{
    private Scene? visit;
    private Outcome? first;

    public void Check(GameRuntime runtime)
    {
        if (!ReferenceEquals(visit, runtime.Scene))
        {
            visit = runtime.Scene;
            first = null;
        }
        var now = Outcome.Of(runtime);
        if (first is null)
        {
            first = now;
            Assert.True(now is not { } o || o.Won != o.Failed, $"scene {visit.Index} ended both won and failed: {now}");
            return;
        }
        Assert.True(now == first, $"scene {visit.Index} ended as {first}, then turned into {now}");
    }
}
