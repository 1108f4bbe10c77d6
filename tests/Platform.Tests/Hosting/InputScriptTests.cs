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
    public void A_malformed_line_is_refused_with_its_number_and_the_reason(string line, string reason)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse($"0.1 tap-key Q\n\n{line}\n"));

        Assert.Equal(3, e.LineNumber);
        Assert.Contains(reason, e.Reason);
        Assert.StartsWith("input script line 3: ", e.Message);
    }

    public static TheoryData<string, string> NotScripts => new()
    {
        { "pipe", "empty or not a regular file" },
        { "device", "empty or not a regular file" },
        { "folder", "it is a folder" },
        { "huge", "larger than 4 MiB" },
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
            case "huge": folder.Write("in.txt", string.Concat(Enumerable.Repeat("0.5 tap-key Q\n", 400_000))); break;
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
