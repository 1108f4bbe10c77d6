using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace LittleLevels.Platform;

/// <summary>
/// Turns the frame's pointer and key events into events on user-interface controls: pointer down,
/// pointer up and drag go to the scripts of the control under the pointer (or its nearest ancestor
/// that handles them), a down and up on the same button is a click, and a press that lands on no
/// control goes to the scene object whose collider lies under the pointer.
/// </summary>
public sealed class EventSystem
{
    private const int MousePointer = 0;
    private const int KeyPointerBase = 1000;
    private const DynamicallyAccessedMemberTypes PointerHookMembers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    // Shared by every runtime in the process; tests run several side by side.
    private static readonly ConcurrentDictionary<Type, bool> PointerScripts = new();

    private readonly Scene scene;
    private readonly Dictionary<int, Press> presses = [];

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
                case InputEventKind.KeyUp: PointerUp(KeyPointerBase + (int)e.Key, null); break;
            }
        }
    }

    private void KeyDown(Key key)
    {
        if (key == Key.None || presses.ContainsKey(KeyPointerBase + (int)key)) return;
        var rects = Order.Rects;
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            var r = rects[i];
            if (r.BoundKey != key || !r.IsLive) continue;
            PointerDown(KeyPointerBase + (int)key, r.Centre, r);
            return;
        }
    }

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
    }
}
