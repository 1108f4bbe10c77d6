using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace LittleLevels.Platform.Tests.Physics2D;

public sealed class BroadPhaseTests
{
    /// <summary>
    /// The order in which the library hears of new pairs decides the order of its contacts, and so
    /// the solver's results and the order of contact events: ours must hand over exactly the pairs
    /// the library's own broad phase does, in the same order, however crowded and whatever moves.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]    // few pairs a step
    [InlineData(400, 2)]   // a crowd: thousands
    public void It_hands_over_the_pairs_the_library_s_broad_phase_does_in_the_same_order(int boxes, int seed)
    {
        var ours = new BroadPhase2D();
        var library = new DynamicTreeBroadPhase();
        var random = new Random(seed);
        var proxies = new List<int>();
        AABB Box(float x, float y, float size) => new(new AetherVector2(x, y), new AetherVector2(x + size, y + size));

        for (int i = 0; i < boxes; i++)
        {
            var box = Box(random.NextSingle() * 20, random.NextSingle() * 4, 0.5f + random.NextSingle());
            int id = ours.AddProxy(ref box);
            Assert.Equal(id, library.AddProxy(ref box));
            proxies.Add(id);
        }
        for (int step = 0; step < 30; step++)
        {
            Assert.Equal(Pairs(library), Pairs(ours));
            // Some shapes move, some twice, one leaves and a new one comes.
            for (int m = 0; m < boxes / 3 + 1; m++)
            {
                int id = proxies[random.Next(proxies.Count)];
                var box = Box(random.NextSingle() * 20, random.NextSingle() * 4, 0.5f + random.NextSingle());
                var shift = new AetherVector2(random.NextSingle() - 0.5f, 0);
                ours.MoveProxy(id, ref box, shift);
                library.MoveProxy(id, ref box, shift);
            }
            int gone = proxies[random.Next(proxies.Count)];
            proxies.Remove(gone);
            ours.RemoveProxy(gone);
            library.RemoveProxy(gone);
            var fresh = Box(random.NextSingle() * 20, random.NextSingle() * 4, 1);
            int added = ours.AddProxy(ref fresh);
            Assert.Equal(added, library.AddProxy(ref fresh));
            proxies.Add(added);
            ours.TouchProxy(proxies[0]);
            library.TouchProxy(proxies[0]);
        }
        Assert.Equal(library.ProxyCount, ours.ProxyCount);
    }

    private static List<(int, int)> Pairs(IBroadPhase<FixtureProxy> broadPhase)
    {
        var pairs = new List<(int, int)>();
        broadPhase.UpdatePairs((a, b) => pairs.Add((a, b)));
        return pairs;
    }
}
