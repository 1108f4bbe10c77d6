using LittleLevels.Desktop.Audio;

namespace LittleLevels.Desktop.Tests;

/// <summary>The mix's way from the frame thread to the sound device: a cushion first, silence when dry, a skip when far behind.</summary>
public class PlayoutBufferTests
{
    private static float[] Counting(int from, int count) => Enumerable.Range(from, count).Select(i => (float)i).ToArray();

    private static float[] Take(PlayoutBuffer buffer, int count)
    {
        var output = new float[count];
        buffer.Read(output);
        return output;
    }

    [Fact]
    public void The_device_waits_for_the_cushion_then_takes_the_samples_in_order()
    {
        var buffer = new PlayoutBuffer(capacity: 100, cushion: 10, most: 40);
        buffer.Write(Counting(1, 6));
        Assert.Equal(new float[4], Take(buffer, 4));

        buffer.Write(Counting(7, 6));
        Assert.Equal(Counting(1, 4), Take(buffer, 4));
        Assert.Equal(Counting(5, 4), Take(buffer, 4));
    }

    [Fact]
    public void Run_dry_it_plays_what_is_left_then_silence_until_a_new_cushion_gathers()
    {
        var buffer = new PlayoutBuffer(capacity: 100, cushion: 10, most: 40);
        buffer.Write(Counting(1, 12));
        Take(buffer, 8);

        Assert.Equal([9, 10, 11, 12, 0, 0], Take(buffer, 6));
        buffer.Write(Counting(13, 5));
        Assert.Equal(new float[3], Take(buffer, 3));
        buffer.Write(Counting(18, 5));
        Assert.Equal(Counting(13, 3), Take(buffer, 3));
    }

    [Fact]
    public void Far_behind_the_game_it_skips_to_the_newest_cushion()
    {
        var buffer = new PlayoutBuffer(capacity: 100, cushion: 10, most: 40);
        buffer.Write(Counting(1, 50));

        Assert.Equal(Counting(41, 5), Take(buffer, 5));
    }

    [Fact]
    public void What_does_not_fit_is_lost_and_the_ring_wraps_round()
    {
        var buffer = new PlayoutBuffer(capacity: 20, cushion: 5, most: 100);
        buffer.Write(Counting(1, 25));
        Assert.Equal(Counting(1, 15), Take(buffer, 15));

        buffer.Write(Counting(100, 10));
        Assert.Equal([16, 17, 18, 19, 20, 100, 101, 102], Take(buffer, 8));
    }
}
