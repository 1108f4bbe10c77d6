namespace LittleLevels.Platform;

/// <summary>Seeded random numbers, one source per runtime so that runs repeat exactly.</summary>
public sealed class GameRandom(int seed)
{
    // The one place a generator is made: everything else draws from a runtime's seeded source.
#pragma warning disable RS0030
    private readonly Random random = new(seed);
#pragma warning restore RS0030

    /// <summary>An integer in [min, max): the upper bound is excluded.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [min, max]: both bounds included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // Drawing over 2^24 + 1 evenly spaced steps makes max itself reachable.
        const int steps = 1 << 24;
        return min + (max - min) * (random.Next(steps + 1) / (float)steps);
    }
}
