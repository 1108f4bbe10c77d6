using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class MathTests
{
    [Theory]
    [InlineData(-0.5f, 2, 0)]
    [InlineData(0.25f, 3, 3)]
    [InlineData(1.5f, 6, 8)]
    public void Lerp_clamps_t_and_the_unclamped_one_extrapolates(float t, float clamped, float unclamped)
    {
        Assert.Equal(clamped, Interpolation.Lerp(2, 6, t), 5);
        Assert.Equal(unclamped, Interpolation.LerpUnclamped(2, 6, t), 5);
        VectorAssert.Near(new Vector3(clamped, 0, 0), Interpolation.Lerp(new Vector3(2, 0, 0), new Vector3(6, 0, 0), t));
        VectorAssert.Near(new Vector3(unclamped, 0, 0), Interpolation.LerpUnclamped(new Vector3(2, 0, 0), new Vector3(6, 0, 0), t));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4.999f, 4.999f)]
    [InlineData(5, 5)]
    [InlineData(10, 5)]
    [InlineData(0, 0)]
    public void MoveTowards_moves_at_most_the_distance_and_never_past_the_target(float max, float expectedX)
    {
        var moved = Interpolation.MoveTowards(Vector3.Zero, new Vector3(5, 0, 0), max);

        VectorAssert.Near(new Vector3(expectedX, 0, 0), moved);
    }

    [Fact]
    public void MoveTowards_repeated_lands_exactly_on_the_target()
    {
        var p = new Vector3(0, 0, 0);
        var target = new Vector3(1, 2, 2);
        for (int i = 0; i < 4; i++) p = Interpolation.MoveTowards(p, target, 1);

        Assert.Equal(target, p);
    }

    [Theory]
    [InlineData(1, 0, 0, 1, 0, 0, 0)]
    [InlineData(1, 0, 0, 0, 3, 0, 90)]
    [InlineData(1, 0, 0, -2, 0, 0, 180)]
    [InlineData(1, 1, 0, 0, 1, 0, 45)]
    [InlineData(0, 0, 0, 0, 1, 0, 0)]
    public void Angle_between_vectors_lies_in_zero_to_180(float ax, float ay, float az, float bx, float by, float bz, float degrees)
    {
        Assert.Equal(degrees, Interpolation.Angle(new Vector3(ax, ay, az), new Vector3(bx, by, bz)), 3);
    }

    [Fact]
    public void Distance_counts_all_three_axes()
    {
        Assert.Equal(3, Interpolation.Distance(new Vector3(1, 1, 1), new Vector3(2, 3, 3)), 5);
    }

    [Fact]
    public void Integer_range_never_reaches_its_upper_bound_but_covers_the_rest()
    {
        var random = new GameRandom(3);
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(2, 6)).ToHashSet();

        Assert.Equal([2, 3, 4, 5], seen.Order());
    }

    [Fact]
    public void Float_range_stays_within_both_bounds()
    {
        var random = new GameRandom(3);
        var draws = Enumerable.Range(0, 2000).Select(_ => random.Range(-1.5f, 2.5f)).ToList();

        Assert.All(draws, d => Assert.InRange(d, -1.5f, 2.5f));
        Assert.True(draws.Min() < -1f && draws.Max() > 2f);
    }

    [Fact]
    public void Empty_ranges_give_their_lower_bound()
    {
        var random = new GameRandom(3);

        Assert.Equal(4, random.Range(4, 4));
        Assert.Equal(1.5f, random.Range(1.5f, 1.5f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        static List<float> Draw(int seed)
        {
            var r = new GameRandom(seed);
            return Enumerable.Range(0, 50).Select(i => i % 2 == 0 ? r.Range(0, 1000) : r.Range(0f, 1f)).ToList();
        }

        Assert.Equal(Draw(11), Draw(11));
        Assert.NotEqual(Draw(11), Draw(12));
    }

    [Fact]
    public void The_runtime_random_follows_its_seed()
    {
        var a = TestRuntime.Of([]).Random;
        var b = new GameRandom(TestRuntime.Seed);

        Assert.Equal(Enumerable.Range(0, 20).Select(_ => b.Range(0, 100)), Enumerable.Range(0, 20).Select(_ => a.Range(0, 100)));
    }
}
