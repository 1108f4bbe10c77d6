using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace LittleLevels.Platform;

/// <summary>
/// The 2D world's broad phase: the library's tree of the shapes' fattened bounds, and each step the
/// pairs whose bounds a moved shape now overlaps, handed over in order of their proxies (the second,
/// then the first) once each, as the library's own broad phase does. Ours because that one sorts the
/// pairs with the standard sort, which allocates a comparison on every step in the ahead-of-time
/// build, and gathers a pair of two moved shapes twice: here each pair is taken once and sorted as a
/// number.
/// </summary>
internal sealed class BroadPhase2D : IBroadPhase
{
    private const int NoProxy = -1;

    // Below this many pairs an insertion sort is quickest.
    private const int FewPairs = 32;

    private readonly DynamicTree<FixtureProxy> tree = new();
    private readonly BroadPhaseQueryCallback addPair;
    private int[] moved = new int[16];
    private int movedCount;
    // By proxy: whether it waits in moved. A proxy is queried once however often it moved, and a
    // pair of two moved proxies is taken from the query of the later one only.
    private bool[] isMoved = new bool[16];
    // A pair as one number, its second proxy in the high half: ascending numbers are the library's order.
    private long[] pairs = new long[16];
    private long[] sorting = new long[16];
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
        if (IsMoved(proxyId))
        {
            isMoved[proxyId] = false;
            moved[Array.IndexOf(moved, proxyId, 0, movedCount)] = NoProxy;
        }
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
        for (int i = 0; i < movedCount; i++)
            if (moved[i] != NoProxy) isMoved[moved[i]] = false;
        movedCount = 0;

        SortPairs();
        for (int i = 0; i < pairCount; i++)
        {
            long pair = pairs[i];
            if (i > 0 && pair == pairs[i - 1]) continue;
            callback((int)pair, (int)(pair >> 32));
        }
    }

    /// <summary>
    /// Puts the pairs in ascending order. A crowd makes thousands a step, and the standard sort,
    /// handed a comparison so as not to allocate, calls it for every comparison: a radix sort, a
    /// byte at a time over the bytes any pair uses, into a second buffer and back, is a fraction
    /// of that.
    /// </summary>
    private void SortPairs()
    {
        var items = pairs.AsSpan(0, pairCount);
        if (items.Length <= FewPairs)
        {
            for (int i = 1; i < items.Length; i++)
            {
                long item = items[i];
                int j = i - 1;
                for (; j >= 0 && items[j] > item; j--) items[j + 1] = items[j];
                items[j + 1] = item;
            }
            return;
        }
        if (sorting.Length < pairs.Length) sorting = new long[pairs.Length];
        var from = items;
        var to = sorting.AsSpan(0, pairCount);
        long used = 0;
        foreach (long item in items) used |= item;
        Span<int> starts = stackalloc int[256];
        for (int shift = 0; shift < 64; shift += 8)
        {
            if (((used >> shift) & 0xFF) == 0) continue;
            starts.Clear();
            foreach (long item in from) starts[(int)((item >> shift) & 0xFF)]++;
            int start = 0;
            for (int b = 0; b < 256; b++) (starts[b], start) = (start, start + starts[b]);
            foreach (long item in from) to[starts[(int)((item >> shift) & 0xFF)]++] = item;
            var done = to;
            to = from;
            from = done;
        }
        if (from != items) from.CopyTo(items);
    }

    private bool IsMoved(int proxy) => proxy < isMoved.Length && isMoved[proxy];

    private void Moved(int proxy)
    {
        if (IsMoved(proxy)) return;
        if (proxy >= isMoved.Length) Array.Resize(ref isMoved, Math.Max(isMoved.Length * 2, proxy + 1));
        isMoved[proxy] = true;
        if (movedCount == moved.Length) Array.Resize(ref moved, moved.Length * 2);
        moved[movedCount++] = proxy;
    }

    private bool AddPair(int proxy)
    {
        // Itself, or a moved proxy whose own query finds this pair too.
        if (proxy == querying || (proxy > querying && IsMoved(proxy))) return true;
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        int first = Math.Min(proxy, querying);
        int second = Math.Max(proxy, querying);
        pairs[pairCount++] = ((long)second << 32) | (uint)first;
        return true;
    }
}
