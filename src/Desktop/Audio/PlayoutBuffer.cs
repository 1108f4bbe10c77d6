namespace LittleLevels.Desktop.Audio;

/// <summary>
/// Carries the mix from the frame thread, which makes it a frame at a time, to the sound
/// device's thread, which takes it in small steady pieces. The device starts taking only once a
/// cushion has gathered, so that an uneven frame does not leave it empty; when it runs dry it
/// waits for the cushion again, and when the game runs ahead of it (a replay's frames, a stall
/// of the device) it skips to the newest cushion's worth, so that what is heard stays close
/// behind what is played. One thread writes and one reads; neither locks.
/// </summary>
public sealed class PlayoutBuffer(int capacity, int cushion, int most)
{
    private readonly float[] ring = new float[capacity];
    private long written, read;
    private bool flowing;

    /// <summary>Frame thread: adds the newest samples; what does not fit is lost.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        long start = Volatile.Read(ref written);
        int room = (int)(capacity - (start - Volatile.Read(ref read)));
        if (samples.Length > room) samples = samples[..room];
        for (int i = 0; i < samples.Length; i++) ring[(start + i) % capacity] = samples[i];
        Volatile.Write(ref written, start + samples.Length);
    }

    /// <summary>Device thread: fills <paramref name="output"/>, with silence where nothing is due.</summary>
    public void Read(Span<float> output)
    {
        long end = Volatile.Read(ref written);
        long at = read;
        if (end - at > most) at = end - cushion;
        if (!flowing) flowing = end - at >= cushion;
        int n = flowing ? (int)Math.Min(output.Length, end - at) : 0;
        for (int i = 0; i < n; i++) output[i] = ring[(at + i) % capacity];
        output[n..].Clear();
        if (n < output.Length) flowing = false;
        Volatile.Write(ref read, at + n);
    }
}
