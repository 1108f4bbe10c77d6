namespace LittleLevels.Platform.Hosting;

/// <summary>
/// When a run of a set length of game time is over: once a frame ends within half a frame of the
/// length. Every host decides it so, so a replay stops on the frame its recording stopped on, and
/// rounding in the sum of the frames never adds or drops one.
/// </summary>
public static class RunLength
{
    public static bool IsOver(double elapsed, double seconds, double lastFrame) => elapsed >= seconds - lastFrame / 2;
}
