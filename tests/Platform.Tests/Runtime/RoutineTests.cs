using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class RoutineTests
{
    // A power of two, so that game time adds up exactly.
    private const float Dt = 1 / 16f;

    private static IEnumerable<Wait> Steps(Recorder r, string name, params Wait[] waits)
    {
        r.Write($"{name}@{r.Scene.Clock.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            r.Write($"{name}@{r.Scene.Clock.Frame}");
        }
    }

    private static List<string> Run(Func<Recorder, IEnumerable<Wait>> routine, int frames)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s => s.Record("a", log).OnStart = r => r.Run(routine(r)));
        runtime.Frames(frames, Dt);
        return log.Where(l => l.Contains('@')).ToList();
    }

    [Theory]
    [InlineData(0.25f, 5)]   // started at 1/16 s, due at 5/16 s
    [InlineData(0.2f, 5)]    // due between frames: the first frame at or after it
    [InlineData(0f, 2)]      // never in the frame that started it
    public void Wait_seconds_resumes_on_the_first_frame_at_or_after_the_time(float seconds, int frame)
    {
        var log = Run(r => Steps(r, "w", Wait.Seconds(seconds)), 8);

        Assert.Equal(["a:w@1", $"a:w@{frame}"], log);
    }

    [Fact]
    public void Wait_next_frame_resumes_once_per_frame()
    {
        var log = Run(r => Steps(r, "n", Wait.NextFrame, Wait.NextFrame, Wait.NextFrame), 6);

        Assert.Equal(["a:n@1", "a:n@2", "a:n@3", "a:n@4"], log);
    }

    [Fact]
    public void Copies_of_one_routine_run_side_by_side()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s => s.Record("a", log).OnStart = r =>
        {
            r.Run(Steps(r, "x", Wait.Seconds(2 * Dt), Wait.Seconds(2 * Dt)));
            r.Run(Steps(r, "y", Wait.NextFrame, Wait.Seconds(2 * Dt)));
        });

        runtime.Frames(6, Dt);

        Assert.Equal(["a:x@1", "a:y@1", "a:y@2", "a:x@3", "a:y@4", "a:x@5"], log.Where(l => l.Contains('@')));
    }

    [Fact]
    public void A_routine_ends_with_its_object()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var a = s.Record("a", log);
            a.OnStart = r => r.Run(Steps(r, "n", Wait.NextFrame, Wait.NextFrame, Wait.NextFrame));
            a.OnTick = r =>
            {
                if (r.Scene.Clock.Frame == 2) r.Scene.Destroy(r.Object);
            };
        });

        runtime.Frames(5, Dt);

        Assert.Equal(["a:n@1", "a:n@2"], log.Where(l => l.Contains('@')));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void A_routine_that_throws_ends_as_a_fault_and_the_others_go_on()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s => s.Record("a", log).OnStart = r =>
        {
            r.Run(Throwing());
            r.Run(Steps(r, "n", Wait.NextFrame, Wait.NextFrame));
        });

        runtime.Frames(4, Dt);

        Assert.Equal(["a:n@1", "a:n@2", "a:n@3"], log.Where(l => l.Contains('@')));
        var fault = Assert.Single(runtime.Faults);
        Assert.Equal(("Routine", "Recorder", "a", "broken"), (fault.Hook, fault.Script, fault.Object, fault.Message));

        static IEnumerable<Wait> Throwing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void After_calls_once_with_the_routines_when_its_time_is_due_and_not_for_an_object_gone()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Record("a", log).OnStart = r =>
            {
                r.Later(0.2f, () => r.Write($"call@{r.Scene.Clock.Frame}"));
                r.Run(Steps(r, "w", Wait.Seconds(0.2f)));
            };
            var gone = s.Record("b", log);
            gone.OnStart = r => r.Later(0.2f, () => r.Write("call"));
            gone.OnTick = r =>
            {
                if (r.Scene.Clock.Frame == 2) r.Scene.Destroy(r.Object);
            };
        });

        runtime.Frames(8, Dt);

        Assert.Equal(["a:w@1", "a:call@5", "a:w@5"], log.Where(l => l.Contains('@') || l.EndsWith(":call")));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Delayed_calls_asked_every_frame_allocate_nothing_once_warm()
    {
        Repeater repeater = null!;
        var runtime = TestRuntime.Start(s => repeater = s.Create("a").Add(new Repeater()));
        var input = new InputFrame();
        for (int i = 0; i < 8; i++) runtime.Frame(Dt, input);

        long allocated = Allocations.LeastOver(3, () =>
        {
            for (int i = 0; i < 64; i++) runtime.Frame(Dt, input);
        });

        Assert.Equal(8 + 3 * 64 - 3, repeater.Calls);
        Assert.Equal(0, allocated);
    }

    /// <summary>Asks for a call three frames on, every frame, with a delegate made once.</summary>
    private sealed class Repeater : Script
    {
        private readonly Action count;

        public Repeater() => count = () => Calls++;

        public int Calls { get; private set; }

        protected internal override void Tick() => After(3 * Dt, count);
    }
}
