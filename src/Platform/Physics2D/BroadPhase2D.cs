using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace LittleLevels.Platform;

/// <summary>
/// The 2D world's broad phase: the library's tree of the shapes' fattened bounds, and each step the
/// pairs whose bounds a moved shape now overlaps, handed over in order of their proxies (the second,
/// then the first) once each, as the library's own broad phase does. Ours only because that one sorts
/// the pairs with the standard sort, which allocates on every step in the ahead-of-time build; the
/// pairs here are kept as numbers and heap-sorted in place.
/// </summary>
internal sealed class BroadPhase2D : IBroadPhase
{
    private const int NoProxy = -1;

    private readonly DynamicTree<FixtureProxy> tree = new();
    private readonly BroadPhaseQueryCallback addPair;
    private int[] moved = new int[16];
    private int movedCount;
    // A pair as one number, its second proxy in the high half: ascending numbers are the library's order.
    private long[] pairs = new long[16];
    private int pairCount;
    private int querying;

    public BroadPhase2D() => addPair = AddPair;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int proxy = tree.AddProxy(ref aabb);
        ProxyCount++;
        Moved(proxy);
        return proxy;
    }

    public void RemoveProxy(int proxyId)
    {
        for (int i = 0; i < movedCount; i++)
            if (moved[i] == proxyId) moved[i] = NoProxy;
        ProxyCount--;
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AetherVector2 displacement)
    {
        // The tree keeps a shape that stays within its fattened bounds where it is: no new pairs then.
        if (tree.MoveProxy(proxyId, ref aabb, displacement)) Moved(proxyId);
    }

    public void TouchProxy(int proxyId) => Moved(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(AetherVector2 newOrigin) => tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        for (int i = 0; i < movedCount; i++)
        {
            querying = moved[i];
            if (querying == NoProxy) continue;
            // The fattened bounds, so that a pair that may touch soon is made now.
            var bounds = tree.GetFatAABB(querying);
            tree.Query(addPair, ref bounds);
        }
        movedCount = 0;

        HeapSort(pairs.AsSpan(0, pairCount));
        for (int i = 0; i < pairCount; i++)
        {
            long pair = pairs[i];
            if (i > 0 && pair == pairs[i - 1]) continue;
            callback((int)pair, (int)(pair >> 32));
        }
    }

    private void Moved(int proxy)
    {
        if (movedCount == moved.Length) Array.Resize(ref moved, moved.Length * 2);
        moved[movedCount++] = proxy;
    }

    private bool AddPair(int proxy)
    {
        if (proxy == querying) return true;
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        int first = Math.Min(proxy, querying);
        int second = Math.Max(proxy, querying);
        pairs[pairCount++] = ((long)second << 32) | (uint)first;
        return true;
    }

    private static void HeapSort(Span<long> items)
    {
        for (int i = items.Length / 2 - 1; i >= 0; i--) SiftDown(items, i, items.Length);
        for (int end = items.Length - 1; end > 0; end--)
        {
            (items[0], items[end]) = (items[end], items[0]);
            SiftDown(items, 0, end);
        }
    }

    private static void SiftDown(Span<long> items, int root, int count)
    {
        while (true)
        {
            int child = 2 * root + 1;
            if (child >= count) return;
            if (child + 1 < count && items[child + 1] > items[child]) child++;
            if (items[root] >= items[child]) return;
            (items[root], items[child]) = (items[child], items[root]);
            root = child;
        }
    }
}
