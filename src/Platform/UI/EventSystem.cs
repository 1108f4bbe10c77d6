using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace LittleLevels.Platform;

/// <summary>
/// Turns the frame's pointer and key events into events on user-interface controls: pointer down,
/// pointer up and drag go to the scripts of the control under the pointer (or its nearest ancestor
/// that handles them), a down and up on the same button is a click, and a press that lands on no
/// control goes to the scene object whose collider lies under the pointer. Keys stand in for
/// pointers: a control's bound key holds it pressed, and the direction keys of a
/// <see cref="KeyStick"/> drag a pointer across its touch area. While the game is paused only the
/// pause overlay's controls take events; the presses made before wait, and when the game goes on
/// they carry on if still held, or come up without a click if they were let go meanwhile.
/// </summary>
public sealed class EventSystem
{
    private const int MousePointer = 0;
    private const int KeyPointerBase = 1000;
    private const int StickPointerBase = 2000;

    // A knob exactly above or below its base lies on neither side of it, and a control that
    // steers by the side would keep its old heading: straight up and down lean this far right.
    private const float VerticalLean = 0.05f;

    private const DynamicallyAccessedMemberTypes PointerHookMembers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    // Shared by every runtime in the process; tests run several side by side.
    private static readonly ConcurrentDictionary<Type, bool> PointerScripts = new();

    private readonly Scene scene;
    private readonly Dictionary<int, Press> presses = [];
    private readonly Dictionary<int, Press> waiting = [];
    private readonly HashSet<Key> keysDown = [];
    // Pointers that went down in this frame's events, and the ups that came after them in the same frame.
    private readonly HashSet<int> downThisFrame = [];
    private readonly List<(int Pointer, Vector2? At)> deferredUps = [];
    private SceneObject? overlay;
    private readonly Dictionary<KeyStick, (int Pointer, Vector2 Direction)> stickPointers = [];
    private int nextStickPointer = StickPointerBase;

    internal EventSystem(Scene scene)
    {
        this.scene = scene;
        Order = new UiOrder(scene);
        // Keys held as the scene loads went down before it: they press nothing here until let go.
        foreach (var key in Enum.GetValues<Key>())
            if (key != Key.None && scene.Runtime.Input.Held(key)) keysDown.Add(key);
    }

    /// <summary>The control last pressed (a button's object where the press landed on a button).</summary>
    public SceneObject? CurrentSelection { get; set; }

    public UiOrder Order { get; }

    internal void Process(InputFrame frame)
    {
        FlushDeferredUps();
        downThisFrame.Clear();
        // By index: a foreach through the list's interface would allocate an enumerator every frame.
        var events = frame.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerDown: PointerDown(MousePointer, e.Position, null); break;
                case InputEventKind.PointerMove: PointerMove(MousePointer, e.Position); break;
                case InputEventKind.PointerUp: PointerUp(MousePointer, e.Position); break;
                case InputEventKind.KeyDown: KeyDown(e.Key); break;
                case InputEventKind.KeyUp:
                    keysDown.Remove(e.Key);
                    PointerUp(KeyPointerBase + (int)e.Key, null);
                    break;
            }
        }
        DriveKeySticks();
    }

    /// <summary>
    /// A press whose release came in its own frame is held through that frame's ticks, so that a
    /// hold button sees it, and comes up (clicked, where it is a button) as the next frame's events begin.
    /// </summary>
    private void FlushDeferredUps()
    {
        for (int i = 0; i < deferredUps.Count; i++) Release(deferredUps[i].Pointer, deferredUps[i].At);
        deferredUps.Clear();
    }

    /// <summary>The deferred up of <paramref name="pointer"/>, delivered now because it goes down again in the same frame.</summary>
    private void FlushDeferredUp(int pointer)
    {
        // By index, without a closure: this runs on every press.
        for (int i = 0; i < deferredUps.Count; i++)
        {
            if (deferredUps[i].Pointer != pointer) continue;
            var up = deferredUps[i];
            deferredUps.RemoveAt(i);
            Release(up.Pointer, up.At);
            return;
        }
    }

    /// <summary>From the next event on, only controls within <paramref name="pauseOverlay"/> take events; the presses held now wait.</summary>
    internal void Pause(SceneObject pauseOverlay)
    {
        // A click made just before the pause still counts.
        FlushDeferredUps();
        overlay = pauseOverlay;
        foreach (var (pointer, press) in presses) waiting[pointer] = press;
        presses.Clear();
    }

    /// <summary>Every control takes events again; a waiting press goes on if its pointer or key is still down, else it comes up unclicked.</summary>
    internal void Resume(InputState input)
    {
        overlay = null;
        foreach (var (pointer, press) in waiting)
        {
            if (press.Target.IsDestroyed) continue;
            if (press.LiftedAt is null && StillHeld(pointer, input) && presses.TryAdd(pointer, press)) continue;
            if (press.Button is not null) press.Button.IsHeld = false;
            SendToScripts(press.Target, Hook.PointerUp, new PointerEvent(pointer, press.LiftedAt ?? press.Last, Vector2.Zero));
        }
        waiting.Clear();
    }

    private static bool StillHeld(int pointer, InputState input) => pointer switch
    {
        MousePointer => input.PointerHeld,
        < StickPointerBase => input.Held((Key)(pointer - KeyPointerBase)),
        // A key stick lets go by itself on its next step once its keys are up.
        _ => true,
    };

    /// <summary>A waiting press whose pointer or key came up (or went down anew) during the pause.</summary>
    private void MarkLifted(int pointer, Vector2? at)
    {
        if (waiting.TryGetValue(pointer, out var press) && press.LiftedAt is null) press.LiftedAt = at ?? press.Last;
    }

    /// <summary>One step of every key stick's pointer: down when its keys go down, a drag towards them, up when they are all released.</summary>
    private void DriveKeySticks()
    {
        var rects = Order.Rects;
        for (int i = 0; i < rects.Count; i++)
        {
            var o = rects[i].Object;
            if (o.IsDestroyed || (overlay is not null && !o.IsWithin(overlay))) continue;
            if (o.Get<KeyStick>() is { } stick) Drive(stick, rects[i]);
        }
        foreach (var (stick, hold) in stickPointers)
            if (stick.Object.IsDestroyed) Lift(stick, hold.Pointer);
    }

    private void Lift(KeyStick stick, int pointer)
    {
        stickPointers.Remove(stick);
        // A key stick times its own pointer: it lets go at once.
        Release(pointer, null);
    }

    private void Drive(KeyStick stick, UiRect area)
    {
        var input = scene.Runtime.Input;
        var direction = stick.HeldDirection(input, out bool held);
        bool down = stickPointers.TryGetValue(stick, out var hold);
        if (!held || !stick.IsLive || !area.IsLive)
        {
            if (down) Lift(stick, hold.Pointer);
            return;
        }
        if (down && stick.PressAfreshOnTurn && direction != hold.Direction)
        {
            Lift(stick, hold.Pointer);
            down = false;
        }
        int pointer = hold.Pointer;
        if (!down)
        {
            pointer = nextStickPointer++;
            PointerDown(pointer, stick.Rest, area);
        }
        stickPointers[stick] = (pointer, direction);
        if (!presses.TryGetValue(pointer, out var press)) return;
        var target = stick.Rest + direction * (stick.Range * KeyStick.Overshoot);
        if (direction.X == 0 && direction.Y != 0) target.X += VerticalLean;
        var toTarget = target - press.Last;
        float distance = toTarget.Length();
        float step = stick.Speed * scene.Clock.Delta;
        if (distance == 0)
        {
            if (stick.Sweeps) SendDrag(press, pointer, direction * step);
            return;
        }
        // A last step within a hair of the target lands on it, so rounding leaves no crumb of a drag behind.
        PointerMove(pointer, distance <= step + 0.01f ? target : press.Last + toTarget / distance * step);
    }

    /// <summary>
    /// A key going down presses the topmost reachable control bound to it. A key already down (the
    /// keyboard repeating it, or held from before the pause) presses nothing until it is let go, so
    /// a screen that opened while it was held (a result panel, an ad) ignores it until then.
    /// </summary>
    private void KeyDown(Key key)
    {
        int pointer = KeyPointerBase + (int)key;
        if (key == Key.None || !keysDown.Add(key)) return;
        var rects = Order.Rects;
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            var r = rects[i];
            if (!r.IsBoundTo(key) || !Reachable(r) || (overlay is not null && !r.Object.IsWithin(overlay))) continue;
            PointerDown(pointer, r.Centre, r);
            return;
        }
    }

    /// <summary>A key presses a control only where a pointer at its centre would land on it, not when something covers it.</summary>
    private bool Reachable(UiRect r) =>
        r.IsLive && Order.HitTest(r.Centre) is { } top && HandlerOf(top.Object) == HandlerOf(r.Object);

    private void PointerDown(int pointer, Vector2 at, UiRect? forced)
    {
        FlushDeferredUp(pointer);
        if (presses.ContainsKey(pointer)) Release(pointer, at);
        MarkLifted(pointer, at);
        var hit = forced ?? Order.HitTest(at, overlay);
        if (hit is null)
        {
            if (pointer == MousePointer && overlay is null) PressObjectAt(at);
            return;
        }
        var handler = HandlerOf(hit.Object);
        var button = handler.Get<Button>();
        CurrentSelection = handler;
        presses[pointer] = new Press(handler, button, at);
        downThisFrame.Add(pointer);
        if (button is not null) button.IsHeld = true;
        SendToScripts(handler, Hook.PointerDown, new PointerEvent(pointer, at, Vector2.Zero));
    }

    private void PointerMove(int pointer, Vector2 at)
    {
        if (!presses.TryGetValue(pointer, out var press) || at == press.Last) return;
        var delta = at - press.Last;
        press.Last = at;
        SendDrag(press, pointer, delta);
    }

    private void SendDrag(Press press, int pointer, Vector2 delta)
    {
        if (!press.Target.IsDestroyed)
            SendToScripts(press.Target, Hook.Drag, new PointerEvent(pointer, press.Last, delta));
    }

    private void PointerUp(int pointer, Vector2? at)
    {
        if (downThisFrame.Contains(pointer) && presses.ContainsKey(pointer))
        {
            deferredUps.Add((pointer, at));
            return;
        }
        Release(pointer, at);
    }

    private void Release(int pointer, Vector2? at)
    {
        if (!presses.Remove(pointer, out var press))
        {
            MarkLifted(pointer, at);
            return;
        }
        var position = at ?? press.Last;
        if (press.Target.IsDestroyed) return;
        if (press.Button is not null) press.Button.IsHeld = false;
        SendToScripts(press.Target, Hook.PointerUp, new PointerEvent(pointer, position, Vector2.Zero));
        bool stillOver = at is null || IsOver(press.Target, position);
        if (press.Button is { } b && stillOver && !press.Target.IsDestroyed) b.Click();
    }

    private bool IsOver(SceneObject target, Vector2 at)
    {
        for (var o = Order.HitTest(at, overlay)?.Object; o is not null; o = o.Parent)
            if (o == target) return true;
        return false;
    }

    /// <summary>A 2D collider under the point of a flat view, else the nearest 3D collider along the camera's ray.</summary>
    private void PressObjectAt(Vector2 at)
    {
        var camera = scene.MainCamera;
        if (camera is null) return;
        if (camera.Orthographic && scene.Physics2DIfAny?.Pick(camera.ScreenToWorld(at)) is { } flat)
        {
            PressCollider(flat.Object, flat.Body?.Object);
            return;
        }
        var (origin, direction) = camera.ScreenRay(at);
        if (scene.Physics3DIfAny?.RayCast(origin, direction) is { } hit)
            PressCollider(hit.Object, hit.Collider.Body?.Object);
    }

    /// <summary>The collider's own object, then the object owning its body.</summary>
    private void PressCollider(SceneObject own, SceneObject? bodyOwner)
    {
        CallPress(own);
        if (bodyOwner is not null && bodyOwner != own && !bodyOwner.IsDestroyed) CallPress(bodyOwner);
    }

    private void CallPress(SceneObject target)
    {
        foreach (var c in target.Components)
            if (c is Script s && s.IsLive) scene.Call(s, Hook.Press);
    }

    /// <summary>The control itself, or the nearest ancestor with a button or a script that takes pointer events (events bubble up).</summary>
    private static SceneObject HandlerOf(SceneObject hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o.Get<Canvas>() is not null) break;
            foreach (var c in o.Components)
                if (c is Button || (c is Script s && TakesPointerEvents(s))) return o;
        }
        return hit;
    }

    private static bool TakesPointerEvents(Script script)
    {
        var type = script.GetType();
        if (PointerScripts.TryGetValue(type, out bool takes)) return takes;
        takes = Overrides(type, nameof(Script.OnPointerDown)) || Overrides(type, nameof(Script.OnPointerUp))
            || Overrides(type, nameof(Script.OnDrag));
        return PointerScripts.GetOrAdd(type, takes);
    }

    private static bool Overrides([DynamicallyAccessedMembers(PointerHookMembers)] Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(PointerEvent)])
            ?.DeclaringType != typeof(Script);

    private void SendToScripts(SceneObject target, Hook hook, PointerEvent e)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Script s && s.IsLive) scene.SendPointer(s, hook, e);
    }

    private sealed class Press(SceneObject target, Button? button, Vector2 last)
    {
        public SceneObject Target { get; } = target;
        public Button? Button { get; } = button;
        public Vector2 Last { get; set; } = last;

        /// <summary>Where its pointer came up while it waited out a pause; null while still down.</summary>
        public Vector2? LiftedAt { get; set; }
    }
}
