using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace LittleLevels.Platform;

/// <summary>
/// Turns the frame's pointer and key events into events on user-interface controls: pointer down,
/// pointer up and drag go to the scripts of the control under the pointer (or its nearest ancestor
/// that handles them), a down and up on the same button is a click, and a press that lands on no
/// control goes to the scene object whose collider lies under the pointer. A control's bound key
/// acts as a pointer held on it, and arrow keys as a pointer dragged across a control that takes
/// them, wherever a pointer could reach the control.
/// </summary>
public sealed class EventSystem
{
    private const int MousePointer = 0;
    private const int KeyPointerBase = 1000;
    private const int ArrowPointer = 999;

    /// <summary>Seconds the arrow keys' pointer takes to travel a control's whole reach.</summary>
    private const float ArrowTravelSeconds = 0.3f;

    // Shared by every runtime in the process; tests run several side by side.
    private static readonly ConcurrentDictionary<Type, bool> PointerScripts = new();

    private readonly Scene scene;
    private readonly Dictionary<int, Press> presses = [];
    private UiRect? arrowRect;

    internal EventSystem(Scene scene)
    {
        this.scene = scene;
        Order = new UiOrder(scene);
    }

    /// <summary>The control last pressed (a button's object where the press landed on a button).</summary>
    public SceneObject? CurrentSelection { get; set; }

    public UiOrder Order { get; }

    internal void Process(InputFrame frame)
    {
        foreach (var e in frame.Events)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown: PointerDown(MousePointer, e.Position, null); break;
                case InputEventKind.PointerMove: PointerMove(MousePointer, e.Position); break;
                case InputEventKind.PointerUp: PointerUp(MousePointer, e.Position); break;
                case InputEventKind.KeyDown: KeyDown(e.Key); break;
                case InputEventKind.KeyUp: PointerUp(KeyPointerBase + (int)e.Key, null); break;
            }
        }
        DriveArrows();
    }

    private void KeyDown(Key key)
    {
        if (key == Key.None || presses.ContainsKey(KeyPointerBase + (int)key)) return;
        var rects = Order.Rects;
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            var r = rects[i];
            if (r.BoundKey != key || !Reachable(r)) continue;
            PointerDown(KeyPointerBase + (int)key, r.Centre, r);
            return;
        }
    }

    /// <summary>
    /// While an arrow key is held, a pointer is down at the centre of the topmost control that takes
    /// arrow keys and travels towards the held direction, at most the control's reach; it comes up
    /// when the last arrow is released.
    /// </summary>
    private void DriveArrows()
    {
        var input = scene.Runtime.Input;
        var direction = new Vector2(
            (input.Held(Key.Right) ? 1 : 0) - (input.Held(Key.Left) ? 1 : 0),
            (input.Held(Key.Up) ? 1 : 0) - (input.Held(Key.Down) ? 1 : 0));
        bool held = input.Held(Key.Left) || input.Held(Key.Right) || input.Held(Key.Up) || input.Held(Key.Down);
        if (arrowRect is { } driven && (!held || !driven.IsLive || !presses.ContainsKey(ArrowPointer)))
        {
            arrowRect = null;
            PointerUp(ArrowPointer, null);
            return;
        }
        if (!held) return;
        if (arrowRect is null)
        {
            arrowRect = TopmostArrowControl();
            if (arrowRect is not null) PointerDown(ArrowPointer, arrowRect.Centre, arrowRect);
            return;
        }
        var press = presses[ArrowPointer];
        float reach = arrowRect.ArrowKeyReach;
        var target = arrowRect.Centre + (direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction) * reach);
        var step = target - press.Last;
        float most = reach / ArrowTravelSeconds * scene.Clock.Delta;
        if (step.Length() > most) step = Vector2.Normalize(step) * most;
        PointerMove(ArrowPointer, press.Last + step);
    }

    private UiRect? TopmostArrowControl()
    {
        var rects = Order.Rects;
        for (int i = rects.Count - 1; i >= 0; i--)
            if (rects[i].ArrowKeyReach > 0 && Reachable(rects[i])) return rects[i];
        return null;
    }

    /// <summary>A key presses a control only where a pointer at its centre would land on it, not when something covers it.</summary>
    private bool Reachable(UiRect r) =>
        r.IsLive && Order.HitTest(r.Centre) is { } top && HandlerOf(top.Object) == HandlerOf(r.Object);

    private void PointerDown(int pointer, Vector2 at, UiRect? forced)
    {
        if (presses.ContainsKey(pointer)) PointerUp(pointer, at);
        var hit = forced ?? Order.HitTest(at);
        if (hit is null)
        {
            if (pointer == MousePointer) PressObjectAt(at);
            return;
        }
        var handler = HandlerOf(hit.Object);
        var button = handler.Get<Button>();
        CurrentSelection = handler;
        presses[pointer] = new Press(handler, button, at);
        if (button is not null) button.IsHeld = true;
        SendToScripts(handler, Hook.PointerDown, new PointerEvent(pointer, at, Vector2.Zero));
    }

    private void PointerMove(int pointer, Vector2 at)
    {
        if (!presses.TryGetValue(pointer, out var press) || at == press.Last) return;
        var delta = at - press.Last;
        press.Last = at;
        if (!press.Target.IsDestroyed)
            SendToScripts(press.Target, Hook.Drag, new PointerEvent(pointer, at, delta));
    }

    private void PointerUp(int pointer, Vector2? at)
    {
        if (!presses.Remove(pointer, out var press)) return;
        var position = at ?? press.Last;
        if (press.Target.IsDestroyed) return;
        if (press.Button is not null) press.Button.IsHeld = false;
        SendToScripts(press.Target, Hook.PointerUp, new PointerEvent(pointer, position, Vector2.Zero));
        bool stillOver = at is null || IsOver(press.Target, position);
        if (press.Button is { } b && stillOver && !press.Target.IsDestroyed) b.Click();
    }

    private bool IsOver(SceneObject target, Vector2 at)
    {
        for (var o = Order.HitTest(at)?.Object; o is not null; o = o.Parent)
            if (o == target) return true;
        return false;
    }

    private void PressObjectAt(Vector2 at)
    {
        var camera = scene.MainCamera;
        if (camera is null) return;
        if (scene.Physics2DIfAny?.Pick(camera.ScreenToWorld(at)) is not { } collider) return;
        CallPress(collider.Object);
        if (collider.Body?.Object is { } owner && owner != collider.Object) CallPress(owner);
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
                if (c is Button || (c is Script s && TakesPointerEvents(s.GetType()))) return o;
        }
        return hit;
    }

    private static bool TakesPointerEvents(Type type) => PointerScripts.GetOrAdd(type, static t =>
        Overrides(t, nameof(Script.OnPointerDown)) || Overrides(t, nameof(Script.OnPointerUp)) || Overrides(t, nameof(Script.OnDrag)));

    private static bool Overrides(Type type, string hook) =>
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
    }
}
