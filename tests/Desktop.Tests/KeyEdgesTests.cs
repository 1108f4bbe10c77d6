/*
 * Plays a faked keyboard to KeyEdges: each Frame call is one frame, its arguments the queued
 * presses and the down set the keys held at that moment. One KeyEdges serves a whole test and
 * remembers held keys, so the order of the calls matters.
 */
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Tests;

/// <summary>The keyboard as the drawing library reports it between two frames: a queue of presses and which keys are down now.</summary>
public class KeyEdgesTests
{
    private readonly KeyEdges edges = new();
    private readonly HashSet<KeyboardKey> down = [];

    private List<string> Frame(params KeyboardKey[] queued)
    {
        var frame = new InputFrame();
        var queue = new Queue<KeyboardKey>(queued);
        // A 0 marks the end of the queue.
        edges.Collect(frame, () => queue.TryDequeue(out var k) ? (int)k : 0, down.Contains);
        return frame.Events.Select(e => $"{e.Kind} {e.Key}").ToList();
    }

    [Fact]
    public void A_tap_between_two_frames_goes_down_and_up_in_the_next()
    {
        Assert.Equal(["KeyDown Escape", "KeyUp Escape"], Frame(KeyboardKey.Escape));
        Assert.Empty(Frame());
    }

    [Fact]
    public void A_held_key_goes_up_on_the_frame_it_is_let_go()
    {
        down.Add(KeyboardKey.D);
        Assert.Equal(["KeyDown D"], Frame(KeyboardKey.D));
        Assert.Empty(Frame());
        down.Remove(KeyboardKey.D);
        Assert.Equal(["KeyUp D"], Frame());
    }

    [Fact]
    public void Let_go_and_pressed_again_between_frames_is_both_and_unknown_keys_are_skipped()
    {
        down.Add(KeyboardKey.Q);
        Frame(KeyboardKey.Q);

        // Q is still held, so a new press of it implies a release in between, and its KeyUp comes
        // first. The keypad's Enter is reported as plain Enter.
        Assert.Equal(["KeyUp Q", "KeyDown Q", "KeyDown Enter", "KeyUp Enter"], Frame(KeyboardKey.LeftShift, KeyboardKey.Q, KeyboardKey.KpEnter));
    }
}
