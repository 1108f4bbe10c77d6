using System.Numerics;

namespace LittleLevels.Platform.Hosting;

/// <summary>
/// Plays an input script into the frames of a running game, through the same input path as a
/// player: each event goes into the frame whose game time first reaches the event's time, or, in
/// a recording, into the very frame it was recorded in, in their order. Clicks and taps come up on
/// the frame after they went down, unless pressed again in the same frame (then they come up first).
/// </summary>
public sealed class ScriptedInput(InputScript script)
{
    private readonly List<InputEvent> dueNextFrame = [];
    private readonly List<InputMiss> misses = [];
    private int next;
    private int frames;
    private Vector2 pointer = Screen.Centre;

    public IReadOnlyList<InputMiss> Misses => misses;
    public bool Finished => next >= script.Events.Count && dueNextFrame.Count == 0;

    /// <summary>The recorded length of the frame about to run, while the recording lasts; null once it is over (or for a script played by time).</summary>
    public float? NextFrameTime => frames < script.FrameTimes.Count ? script.FrameTimes[frames] : null;

    /// <summary>A recording is playing: the host's own device stays out of the game until its frames are over.</summary>
    public bool Replaying => NextFrameTime is not null;

    /// <summary>Adds to <paramref name="frame"/> every event due by <paramref name="frameTime"/>, the game time of the frame about to run.</summary>
    public void AddDue(GameRuntime runtime, double frameTime, InputFrame frame)
    {
        frames++;
        foreach (var e in dueNextFrame) Add(frame, e);
        dueNextFrame.Clear();
        var events = script.Events;
        while (next < events.Count && IsDue(events[next], frameTime))
            Apply(runtime, events[next++], frame);
    }

    private bool IsDue(ScriptedEvent e, double frameTime) =>
        e.Frame > 0 ? e.Frame <= frames : e.Time <= frameTime + 1e-9;

    private void Apply(GameRuntime runtime, ScriptedEvent e, InputFrame frame)
    {
        switch (e.Action)
        {
            case ScriptedAction.KeyDown:
                LiftNow(frame, InputEventKind.KeyUp, e.Key);
                frame.KeyDown(e.Key);
                break;
            case ScriptedAction.KeyUp: frame.KeyUp(e.Key); break;
            case ScriptedAction.TapKey:
                LiftNow(frame, InputEventKind.KeyUp, e.Key);
                frame.KeyDown(e.Key);
                dueNextFrame.Add(new InputEvent(InputEventKind.KeyUp, e.Key, default));
                break;
            case ScriptedAction.PointerDown:
                LiftNow(frame, InputEventKind.PointerUp, Key.None);
                Pointer(frame, InputEventKind.PointerDown, e.Point);
                break;
            case ScriptedAction.PointerUp: Pointer(frame, InputEventKind.PointerUp, e.Point); break;
            case ScriptedAction.Drag: Pointer(frame, InputEventKind.PointerMove, e.Point); break;
            case ScriptedAction.DragBy: Pointer(frame, InputEventKind.PointerMove, pointer + e.Point); break;
            case ScriptedAction.LoseFocus: frame.FocusLost(); break;
            case ScriptedAction.Press:
            case ScriptedAction.Release:
            case ScriptedAction.Click:
            case ScriptedAction.TapObject:
                if (Locate(runtime.Scene, e) is not { } at)
                {
                    misses.Add(new InputMiss(e.Time, e.Line, e.Name));
                    return;
                }
                if (e.Action == ScriptedAction.Release)
                {
                    // Lifted where it is meant to be, without a last drag back to the centre.
                    Pointer(frame, InputEventKind.PointerUp, at);
                    break;
                }
                LiftNow(frame, InputEventKind.PointerUp, Key.None);
                Pointer(frame, InputEventKind.PointerMove, at);
                Pointer(frame, InputEventKind.PointerDown, at);
                if (e.Action is ScriptedAction.Click or ScriptedAction.TapObject)
                    dueNextFrame.Add(new InputEvent(InputEventKind.PointerUp, Key.None, at));
                break;
        }
    }

    /// <summary>
    /// A tap or click whose release waits for the next frame, pressed again in this one: it comes up
    /// now, before the new press, so that two in one frame are two.
    /// </summary>
    private void LiftNow(InputFrame frame, InputEventKind up, Key key)
    {
        int i = dueNextFrame.FindIndex(e => e.Kind == up && e.Key == key);
        if (i < 0) return;
        Add(frame, dueNextFrame[i]);
        dueNextFrame.RemoveAt(i);
    }

    /// <summary>
    /// Whatever a script says, the pointer stays within a screen's breadth of the screen, as far as
    /// a mouse held down in a window may drag it: a point far off (or a sum of drags past the float
    /// range) would reach the physics as infinity.
    /// </summary>
    private void Pointer(InputFrame frame, InputEventKind kind, Vector2 at) =>
        Add(frame, new InputEvent(kind, Key.None, Vector2.Clamp(at, -Screen.Size, 2 * Screen.Size)));

    private void Add(InputFrame frame, InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown: frame.KeyDown(e.Key); break;
            case InputEventKind.KeyUp: frame.KeyUp(e.Key); break;
            case InputEventKind.PointerDown: frame.PointerDown(e.Position); pointer = e.Position; break;
            case InputEventKind.PointerUp: frame.PointerUp(e.Position); pointer = e.Position; break;
            case InputEventKind.PointerMove: frame.PointerMove(e.Position); pointer = e.Position; break;
        }
    }

    /// <summary>The screen point of the named control's centre, or of the named object's collider through the main camera.</summary>
    private static Vector2? Locate(Scene scene, ScriptedEvent e)
    {
        var target = scene.Find(e.Name);
        if (target is null) return null;
        if (e.Action != ScriptedAction.TapObject)
            return target.Get<UiRect>() is { IsLive: true } rect ? rect.Centre : null;
        if (scene.MainCamera is not { } camera) return null;
        var screen = camera.WorldToScreen(AimPoint(target));
        return float.IsFinite(screen.X) ? screen : null;
    }

    /// <summary>The middle of the object's collider (its own or, failing that, a descendant's); its place if it has none.</summary>
    private static Vector3 AimPoint(SceneObject target)
    {
        if (target.GetInChildren<Collider3D>() is { } solid) return solid.Centre;
        if (target.GetInChildren<Collider2D>() is { } flat) return flat.Centre;
        return target.Transform.Position;
    }
}
