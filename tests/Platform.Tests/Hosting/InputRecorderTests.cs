using System.Numerics;
using LittleLevels.Platform.Hosting;
using LittleLevels.Platform.Tests.Settings;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Hosting;

public class InputRecorderTests
{
    private const int Frames = 400;

    private static (GameRuntime Runtime, List<string> Log) Stage()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var crate = s.Create("crate");
            crate.Transform.LocalPosition = new Vector3(0, 5, 0);
            crate.Add(new BoxCollider2D());
            crate.Add(new RigidBody2D());
            var canvas = s.Canvas("ui");
            s.Control("ok", canvas, log, new Vector2(300, 300), new Vector2(200, 200));
            s.Record("keys", log).OnTick = r =>
            {
                var input = r.Scene.Runtime.Input;
                if (input.Pressed(Key.Q) || input.Released(Key.Q) || input.FocusLost)
                    r.Write($"{input.Held(Key.Q)}/{input.FocusLost}@{r.Scene.Clock.Time:R}");
            };
        });
        return (runtime, log);
    }

    private const string Heading = "A recorded run of the crate stage";

    private static string World(GameRuntime runtime, List<string> log) =>
        $"{runtime.Scene.Find("crate")!.Transform.Position} {runtime.Scene.Clock.Time:R} {string.Join(",", log)}";

    [Fact]
    public void A_run_of_uneven_frames_replays_to_the_same_world_and_records_the_same_file_again()
    {
        // As a window runs: frames of whatever length the display gave, input from a player.
        var (live, liveLog) = Stage();
        var first = new StringWriter();
        var random = new Random(5);
        using (var recorder = new InputRecorder(first, new RunStart(Seed: 1, Scene: 0), Heading))
        {
            var frame = new InputFrame();
            for (int i = 0; i < Frames; i++)
            {
                float dt = i == 0 ? 0 : (float)(0.012 + random.NextDouble() * 0.01);
                frame.Clear();
                PlayerInput(frame, random);
                recorder.Frame(dt, frame);
                live.Frame(dt, frame);
            }
            Assert.NotEqual("", first.ToString());
        }

        var script = InputScript.Parse(first.ToString());
        var (replayed, replayLog) = Stage();
        var second = new StringWriter();
        using (var recorder = new InputRecorder(second, script.Start, Heading))
        {
            var runner = new HeadlessRunner(replayed, 60, script, recorder: recorder);
            for (int i = 0; i < Frames; i++) runner.Step();
        }

        Assert.Contains("ok:click", liveLog);
        Assert.Contains(liveLog, l => l.StartsWith("keys:False/True"));
        Assert.Equal(World(live, liveLog), World(replayed, replayLog));
        Assert.Equal(first.ToString(), second.ToString());
        Assert.StartsWith("# " + Heading + "\n", first.ToString().ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Equal(Frames, script.FrameTimes.Count);
    }

    [Fact]
    public void Presses_and_releases_within_one_frame_replay_in_that_frame_in_their_order()
    {
        var at = new Vector2(300.5f, 250);
        var recorded = new InputFrame();
        recorded.KeyDown(Key.Q);
        recorded.KeyUp(Key.Q);
        recorded.KeyDown(Key.Q);
        recorded.KeyUp(Key.Q);
        recorded.PointerDown(at);
        recorded.PointerUp(at);
        var file = new StringWriter();
        using (var recorder = new InputRecorder(file, new RunStart(Seed: 1)))
        {
            recorder.Frame(0.016f, new InputFrame());
            recorder.Frame(0.016f, recorded);
            recorder.Frame(0.016f, new InputFrame());
        }

        var input = new ScriptedInput(InputScript.Parse(file.ToString()));
        var (runtime, _) = Stage();
        var frames = Enumerable.Range(1, 3).Select(i =>
        {
            var frame = new InputFrame();
            input.AddDue(runtime, i * 0.016, frame);
            return frame.Events.ToList();
        }).ToList();

        Assert.Empty(frames[0]);
        Assert.Equal(recorded.Events, frames[1]);
        Assert.Empty(frames[2]);
    }

    [Fact]
    public void A_write_that_fails_ends_the_recording_and_says_why()
    {
        var recorder = new InputRecorder(new FullDisk(), new RunStart(Seed: 1));
        var frame = new InputFrame();
        frame.KeyDown(Key.A);

        recorder.Frame(0.016f, frame);
        recorder.Dispose();

        Assert.Equal("No space left on device", recorder.Problem);
    }

    [Fact]
    public void What_a_second_of_play_recorded_is_on_disk_while_the_run_goes_on_and_the_closing_line_at_its_end()
    {
        using var folder = new TempFolder();
        string path = folder.File("run.txt");
        string OnDisk()
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
        var recorder = new InputRecorder(new StreamWriter(path), new RunStart(Seed: 1));
        var frame = new InputFrame();

        for (int i = 0; i < 61; i++) recorder.Frame(1f / 60, frame);
        var soFar = InputScript.Parse(OnDisk());
        recorder.Dispose();
        var whole = InputScript.Load(path);

        Assert.True(soFar.FrameTimes.Count >= 59, OnDisk());
        Assert.NotNull(soFar.CutAfter);
        Assert.Null(whole.CutAfter);
        Assert.Equal(61, whole.FrameTimes.Count);
        Assert.EndsWith("\nend\n", OnDisk());
    }

    [Fact]
    public void An_hour_of_the_busiest_play_in_the_window_records_within_what_a_replay_reads()
    {
        using var folder = new TempFolder();
        string path = folder.File("run.txt");
        const int frames = 3600 * 60;
        var random = new Random(9);
        using (var recorder = new InputRecorder(new StreamWriter(path), new RunStart(Seed: 1, Scene: 27, Progress: 40)))
        {
            var frame = new InputFrame();
            for (int i = 0; i < frames; i++)
            {
                frame.Clear();
                // A drag on every frame, of a display's uneven frames, a key now and then.
                frame.PointerMove(new Vector2(random.Next(1280) + random.NextSingle(), random.Next(720) + random.NextSingle()));
                if (i % 20 == 0) frame.KeyDown(Key.Left);
                if (i % 20 == 10) frame.KeyUp(Key.Left);
                recorder.Frame((float)(0.0166 + random.NextDouble() * 0.0002), frame);
            }
            Assert.Null(recorder.Problem);
        }

        var script = InputScript.Load(path);

        Assert.Equal(frames, script.FrameTimes.Count);
        Assert.Null(script.CutAfter);
    }

    [Fact]
    public void A_run_longer_than_a_replay_reads_stops_its_recording_where_it_still_plays()
    {
        var text = new StringWriter();
        var recorder = new InputRecorder(text, new RunStart(Seed: 1));
        var frame = new InputFrame();

        for (int i = 0; i <= InputScript.MaxFrames; i++) recorder.Frame(0.004f, frame);
        recorder.Dispose();

        Assert.Contains("frames a replay reads", recorder.Problem);
        var script = InputScript.Parse(text.ToString());
        Assert.InRange(script.FrameTimes.Count, InputScript.MaxFrames - 300, InputScript.MaxFrames);
    }

    private static void PlayerInput(InputFrame frame, Random random)
    {
        int roll = random.Next(40);
        var at = new Vector2(random.Next(150, 450) + 0.25f, random.Next(150, 450) - 0.5f);
        switch (roll)
        {
            case 0: frame.PointerDown(at); break;
            case 1: frame.PointerUp(at); break;
            case 2: frame.PointerMove(at); break;
            case 3: frame.KeyDown(Key.Q); break;
            case 4: frame.KeyUp(Key.Q); break;
            case 5: frame.FocusLost(); break;
            // Quick ones: down and up between two frames.
            case 6: frame.PointerDown(at); frame.PointerUp(at); break;
            case 7: frame.KeyDown(Key.Q); frame.KeyUp(Key.Q); break;
        }
    }

    private sealed class FullDisk : StringWriter
    {
        public override void Write(char value) => throw new IOException("No space left on device");
        public override void Write(string? value) => throw new IOException("No space left on device");
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
        public override void WriteLine(System.Text.StringBuilder? value) => throw new IOException("No space left on device");
    }
}
