using LittleLevels.Platform.Hosting;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Hosting;

public class HeadlessRunnerTests
{
    [Theory]
    [InlineData(60, 180)]
    [InlineData(16, 48)]
    [InlineData(5, 30)]   // the runtime caps a frame at 0.1 s, so slow rates take more frames
    public void Runs_for_game_time_and_plays_events_at_their_game_time(int fps, long frames)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var canvas = s.Canvas("ui");
            s.Control("ok", canvas, log, new System.Numerics.Vector2(100, 100));
        });
        double clickedAt = -1;
        log.Clear();
        var runner = new HeadlessRunner(runtime, fps, InputScript.Parse("2.0 click ok"));

        while (runner.Elapsed < 2.999)
        {
            runner.Step();
            if (clickedAt < 0 && log.Contains("ok:click")) clickedAt = runtime.Time;
        }

        Assert.Equal(3, runtime.Time, 6);
        Assert.Equal(frames, runtime.FrameCount);
        Assert.InRange(clickedAt, 2.0, 2.0 + 2 * runner.FrameTime + 1e-6);
    }
}
