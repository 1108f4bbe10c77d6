namespace LittleLevels.Platform;

/// <summary>
/// Keeps the mix under a ceiling without clipping it: it looks <c>lookahead</c> samples ahead,
/// lowers the gain smoothly before a peak arrives, and lets it rise again slowly after. The gain
/// is a running mean of the smallest gain any sample in the window needs, so it reaches each
/// peak's own need by the time that peak leaves the delay. Below the ceiling it only delays.
/// </summary>
internal sealed class Limiter
{
    private readonly float ceiling;
    private readonly int length;
    private readonly float release;
    private readonly float[] delay;
    private readonly float[] gains;
    // Candidates for the window's smallest need, oldest first, with the sample each came from.
    private readonly float[] needs;
    private readonly long[] needAt;
    private int first, count, at;
    private long sample;
    private double gainSum;
    private float held = 1;

    public Limiter(float ceiling, int lookahead, float releaseSeconds, int rate)
    {
        this.ceiling = ceiling;
        length = lookahead;
        release = 1f / (releaseSeconds * rate);
        delay = new float[lookahead];
        gains = new float[lookahead];
        Array.Fill(gains, 1f);
        gainSum = lookahead;
        needs = new float[lookahead + 2];
        needAt = new long[lookahead + 2];
    }

    public float Ceiling => ceiling;

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Next(samples[i]);
    }

    private float Next(float x)
    {
        float size = MathF.Abs(x);
        float need = size > ceiling ? ceiling / size : 1;
        while (count > 0 && needs[Slot(count - 1)] >= need) count--;
        needs[Slot(count)] = need;
        needAt[Slot(count)] = sample;
        count++;
        // The window spans this sample and the delay's, so a peak is covered until it leaves.
        if (needAt[first] < sample - length)
        {
            first = (first + 1) % needs.Length;
            count--;
        }
        held = MathF.Min(needs[first], held + release);
        gainSum += held - gains[at];
        gains[at] = held;
        float gain = (float)(gainSum / length);
        float y = delay[at] * gain;
        delay[at] = x;
        at = (at + 1) % length;
        sample++;
        return Math.Clamp(y, -ceiling, ceiling);
    }

    private int Slot(int index) => (first + index) % needs.Length;
}
