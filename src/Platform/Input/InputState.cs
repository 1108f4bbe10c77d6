using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>Keys and the primary pointer as the scripts see them during one frame.</summary>
public sealed class InputState(KeyBindings bindings)
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];
    private readonly bool[] pressedSinceStep = new bool[KeyCount];

    private readonly bool[] heldAtPause = new bool[KeyCount];
    private bool pointerHeldAtPause;
    private bool resuming;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>The primary button (a touch) went down this frame.</summary>
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>
    /// For physics ticks: the primary button went down since the last physics tick. A frame may
    /// run no tick (then the press waits for the next one) or several (only the first sees it).
    /// </summary>
    public bool PointerPressedSinceStep { get; private set; }

    /// <summary>The window lost the keyboard this frame.</summary>
    public bool FocusLost { get; private set; }

    public bool Held(Key key) => held[(int)key];
    public bool Pressed(Key key) => pressed[(int)key];
    public bool Released(Key key) => released[(int)key];

    /// <summary>Held now, or pressed at some moment of this frame: a tap that went down and up between two frames counts.</summary>
    public bool Down(Key key) => held[(int)key] || pressed[(int)key];

    /// <summary>For physics ticks: the key went down since the last physics tick, as <see cref="PointerPressedSinceStep"/>.</summary>
    public bool PressedSinceStep(Key key) => pressedSinceStep[(int)key];

    // The same, for whatever key the action is bound to now.
    public bool Held(KeyAction action) => Held(bindings[action]);
    public bool Pressed(KeyAction action) => Pressed(bindings[action]);
    public bool Released(KeyAction action) => Released(bindings[action]);
    public bool Down(KeyAction action) => Down(bindings[action]);
    public bool PressedSinceStep(KeyAction action) => PressedSinceStep(bindings[action]);

    /// <summary>Called after each physics tick, and when a scene loads: the presses have been seen.</summary>
    internal void EndStep()
    {
        Array.Clear(pressedSinceStep);
        PointerPressedSinceStep = false;
    }

    /// <summary>The game pauses: what is held now is what the paused scripts last saw.</summary>
    internal void Pause()
    {
        held.CopyTo(heldAtPause, 0);
        pointerHeldAtPause = PointerHeld;
    }

    /// <summary>
    /// The game goes on: on the next frame, whatever was held when it paused and has been let go
    /// since counts as released, so a script that stops on a release does not miss it. What went
    /// down during the pause was never pressed for them, only held.
    /// </summary>
    internal void Resume()
    {
        resuming = true;
        EndStep();
    }

    internal void BeginFrame(InputFrame frame)
    {
        Array.Clear(pressed);
        Array.Clear(released);
        PointerPressed = false;
        PointerReleased = false;
        FocusLost = false;
        if (resuming)
        {
            for (int k = 0; k < KeyCount; k++) released[k] = heldAtPause[k] && !held[k];
            PointerReleased = pointerHeldAtPause && !PointerHeld;
            resuming = false;
        }
        // By index: a foreach through the list's interface would allocate an enumerator every frame.
        var events = frame.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    if (!held[(int)e.Key]) pressed[(int)e.Key] = pressedSinceStep[(int)e.Key] = true;
                    held[(int)e.Key] = true;
                    break;
                case InputEventKind.KeyUp:
                    if (held[(int)e.Key]) released[(int)e.Key] = true;
                    held[(int)e.Key] = false;
                    break;
                case InputEventKind.PointerDown:
                    PointerPosition = e.Position;
                    if (!PointerHeld) PointerPressed = PointerPressedSinceStep = true;
                    PointerHeld = true;
                    break;
                case InputEventKind.PointerUp:
                    PointerPosition = e.Position;
                    if (PointerHeld) PointerReleased = true;
                    PointerHeld = false;
                    break;
                case InputEventKind.PointerMove:
                    PointerPosition = e.Position;
                    break;
                case InputEventKind.FocusLost:
                    FocusLost = true;
                    break;
            }
        }
    }
}
