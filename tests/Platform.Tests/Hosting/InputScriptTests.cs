using System.Numerics;
using LittleLevels.Platform.Hosting;
using LittleLevels.Platform.Tests.Settings;

namespace LittleLevels.Platform.Tests.Hosting;

public class InputScriptTests
{
    [Fact]
    public void Reads_every_kind_of_line_in_time_order()
    {
        var script = InputScript.Parse("""
            # warm-up
            2.0  click   ileri
            0.5  tap-key q       # keys are case-insensitive
            0.5  key-down Space
            1.0  pointer-down 640 360.5
            1.5  drag-by -10 4
            3    tap-object Main Camera
            4    key-up 7
            """);

        Assert.Equal(
        [
            new ScriptedEvent(0.5, 3, ScriptedAction.TapKey, Key: Key.Q),
            new ScriptedEvent(0.5, 4, ScriptedAction.KeyDown, Key: Key.Space),
            new ScriptedEvent(1.0, 5, ScriptedAction.PointerDown, Point: new Vector2(640, 360.5f)),
            new ScriptedEvent(1.5, 6, ScriptedAction.DragBy, Point: new Vector2(-10, 4)),
            new ScriptedEvent(2.0, 2, ScriptedAction.Click, Name: "ileri"),
            new ScriptedEvent(3, 7, ScriptedAction.TapObject, Name: "Main Camera"),
            new ScriptedEvent(4, 8, ScriptedAction.KeyUp, Key: Key.D7),
        ], script.Events);
    }

    [Theory]
    [InlineData("soon tap-key Q", "'soon' is not a time")]
    [InlineData("-1 tap-key Q", "'-1' is not a time")]
    [InlineData("1.0", "an event needs a verb")]
    [InlineData("1.0 jump", "unknown event 'jump'")]
    [InlineData("1.0 tap-key Shift", "unknown key 'Shift'")]
    [InlineData("1.0 tap-key 65", "unknown key '65'")]
    [InlineData("1.0 tap-key A,D", "unknown key 'A,D'")]
    [InlineData("1.0 key-down None", "unknown key 'None'")]
    [InlineData("1.0 tap-key", "a key event takes one key name")]
    [InlineData("1.0 pointer-down 10", "'pointer-down' takes two numbers")]
    [InlineData("1.0 drag 10 up", "'up' is not a number")]
    [InlineData("1.0 click", "'click' takes the name")]
    // A binary file's bytes are written as escapes, so that they cannot drive the terminal.
    [InlineData("1.0 tap-key \u001b[31mRED\u0007", "unknown key '\\x1B[31mRED\\x07'")]
    [InlineData("\u0000\u0001\u009b tap-key Q", "'\\x00\\x01\\x9B' is not a time")]
    public void A_malformed_line_is_refused_with_its_number_and_the_reason(string line, string reason)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse($"0.1 tap-key Q\n\n{line}\n"));

        Assert.Equal(3, e.LineNumber);
        Assert.Contains(reason, e.Reason);
        Assert.StartsWith("input script line 3: ", e.Message);
        Assert.DoesNotContain(e.Message, char.IsControl);
    }

    [Fact]
    public void Reads_a_recording_with_how_its_run_began_and_the_length_of_every_frame()
    {
        var script = InputScript.Parse("""
            # a recording
            seed -12
            scene 30
            progress 7
            prefer key.fighter.punch 16
            prefer volume.master -3
            frames 0 0.0625*2
            0.125 key-down Escape
            0.125 lose-focus
            frames 0.03125
            0.15625 pointer-down 1.5 -2
            frames 0.015625*3
            end
            """);

        Assert.Equal(new RunStart(-12, 30, 7), script.Start with { Preferences = null });
        Assert.Equal(new Dictionary<string, int> { ["key.fighter.punch"] = 16, ["volume.master"] = -3 }, script.Start.Preferences);
        Assert.Null(script.CutAfter);
        Assert.Equal([0f, 0.0625f, 0.0625f, 0.03125f, 0.015625f, 0.015625f, 0.015625f], script.FrameTimes);
        Assert.True(script.IsRecording);
        Assert.Equal(
        [
            new ScriptedEvent(0.125, 8, ScriptedAction.KeyDown, Key: Key.Escape, Frame: 3),
            new ScriptedEvent(0.125, 9, ScriptedAction.LoseFocus, Frame: 3),
            new ScriptedEvent(0.15625, 11, ScriptedAction.PointerDown, Point: new Vector2(1.5f, -2), Frame: 4),
        ], script.Events);
        Assert.False(InputScript.Parse("0.5 tap-key Q").IsRecording);
    }

    [Theory]
    [InlineData("frames 0.02 0.5", 1, "'0.5' is not the length of a frame (a number of seconds from 0 to 0.1)")]
    [InlineData("frames 0.02 NaN", 1, "'NaN' is not the length of a frame")]
    [InlineData("frames 0.02*0", 1, "'0.02*0' does not say how many frames")]
    [InlineData("frames 0.02*x", 1, "'0.02*x' does not say how many frames")]
    [InlineData("frames 0.02*3000000", 1, "a recording of more than 2000000 frames")]
    [InlineData("frames", 1, "'frames' lists the length of at least one frame")]
    [InlineData("frames 0.02*5\n0.5 key-down A", 2, "the event at 0.5 s does not fall in its frame, the last listed, which ends at 0.1 s")]
    [InlineData("0.1 key-down A\nframes 0.1", 1, "an event of a recording comes after the frames line of its frame")]
    [InlineData("seed 3\nseed 3", 2, "a second 'seed' line (the first is line 1)")]
    [InlineData("seed three", 1, "'seed' takes a whole number, not 'three'")]
    [InlineData("seed 1 2", 1, "'seed' takes one whole number")]
    [InlineData("scene -1", 1, "'scene' takes a whole number of at least 0, not '-1'")]
    [InlineData("progress 9999999999", 1, "'progress' takes a whole number")]
    [InlineData("frames 0.1\n0.1 pointer-do", 2, "unknown event 'pointer-do'")]
    [InlineData("frames 0.1\n0.1 lose-focus now", 2, "'lose-focus' takes nothing after it")]
    [InlineData("speed 2", 1, "'speed' is not a time in seconds (a number, 0 or more) nor a setting (seed, scene, progress, prefer, frames, end)")]
    [InlineData("prefer muted 1\nprefer muted 0", 2, "a second 'prefer muted' line")]
    [InlineData("prefer muted", 1, "'prefer' takes a name and a whole number")]
    [InlineData("prefer muted yes", 1, "'prefer' takes a whole number, not 'yes'")]
    [InlineData("frames 0.1\nend now", 2, "'end' takes nothing after it")]
    [InlineData("frames 0.1\nend\n0.1 key-down A", 3, "a line after the closing 'end' (line 2)")]
    public void A_damaged_recording_is_refused_with_the_line_and_the_reason(string text, int line, string reason)
    {
        // Closed, so that the damage is read rather than dropped as the cut end of a recording.
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text + "\nend\n"));

        Assert.Equal(line, e.LineNumber);
        Assert.StartsWith(reason, e.Reason);
    }

    [Theory]
    // Cut between two lines: the last frame listed may have lost events after the one it has.
    [InlineData("frames 0.1*3\n0.30000000000000004 key-down A\n", 2, 0)]
    // Cut inside a line: that line is dropped, the frame it belonged to too.
    [InlineData("frames 0.1*3\n0.30000000000000004 key-down A\nframes 0.1\n0.4 key-u", 3, 1)]
    [InlineData("frames 0.1*3\n0.30000000000000004 key-down A\nframes 0.1\n0.4 key-up A\nen", 3, 1)]
    public void A_recording_without_its_closing_line_plays_its_whole_frames_only(string text, int frames, int events)
    {
        var script = InputScript.Parse("seed 4\n" + text);

        Assert.Equal(frames, script.CutAfter);
        Assert.Equal(frames, script.FrameTimes.Count);
        Assert.Equal(events, script.Events.Count);
        Assert.Equal(new RunStart(Seed: 4), script.Start);
    }

    public static TheoryData<string, string> NotScripts => new()
    {
        { "pipe", "empty or not a regular file" },
        { "device", "empty or not a regular file" },
        { "folder", "it is a folder" },
        { "huge", "larger than 64 MiB" },
        { "missing", "does not exist" },
    };

    [Theory]
    [MemberData(nameof(NotScripts))]
    public async Task Loading_anything_but_a_small_regular_file_says_what_is_there(string kind, string reason)
    {
        using var folder = new TempFolder();
        switch (kind)
        {
            case "pipe": folder.Pipe("in.txt"); break;
            case "device": folder.Link("in.txt", "/dev/zero"); break;
            case "folder": folder.Folder("in.txt"); break;
            case "huge":
                using (var huge = File.Create(folder.File("in.txt"))) huge.SetLength(InputScript.MaxBytes + 1L);
                break;
        }

        // Reading a pipe or a device would block or never end: fail instead of hanging the run.
        var e = await Assert.ThrowsAsync<IOException>(() =>
            Task.Run(() => InputScript.Load(folder.File("in.txt"))).WaitAsync(TimeSpan.FromSeconds(20)));

        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_script_file_is_read_whole()
    {
        using var folder = new TempFolder();
        folder.Write("in.txt", "\uFEFF0.5 tap-key Q\n1 click ok");

        Assert.Equal([ScriptedAction.TapKey, ScriptedAction.Click], InputScript.Load(folder.File("in.txt")).Events.Select(e => e.Action));
    }
}
