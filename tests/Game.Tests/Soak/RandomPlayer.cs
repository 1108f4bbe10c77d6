using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Soak;

/// <summary>
/// A seeded, careless player: now and then a few events from the pointer anywhere on (and a little
/// beyond) the screen, any key the runtime knows, and presses of the scene's live controls, each
/// pressed once before any is pressed again and let go a moment later (a click or a hold).
/// Without <paramref name="pressControls"/> only the pointer and the keys that press no control
/// (a bound key presses its control as surely as a finger) but Esc and Enter (they open the pause
/// screen and press the highlighted button), so the player mostly stays in the scene, and in play.
/// </summary>
internal sealed class RandomPlayer(int seed, bool pressControls = true)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly Key[] PlayKeys = AllKeys.Where(k => k is not (Key.Escape or Key.Enter)).ToArray();

    private readonly Random random = new(seed);
    private readonly Key[] keys = pressControls ? AllKeys : PlayKeys;
    private readonly HashSet<Key> held = [];
    private readonly Queue<string> controls = [];
    private Scene? controlsOf;
    private bool pointerDown;
    private Vector2 pressedAt;
    private int framesToLift = -1;

    public int Events { get; private set; }

    public void Fill(InputFrame frame, Scene scene)
    {
        if (framesToLift >= 0 && framesToLift-- == 0) Lift(frame, pressedAt);
        // Bursts of up to three events on one frame in eight, so timers and waves run between them.
        for (int n = random.Next(8) == 0 ? random.Next(1, 4) : 0; n > 0; n--)
        {
            int roll = random.Next(10);
            if (roll < 3) Pointer(frame);
            else if (roll < 6 || !pressControls) Keyboard(frame, scene);
            else Control(frame, scene);
        }
    }

    private void Pointer(InputFrame frame)
    {
        var at = new Vector2(random.Next(-40, (int)Screen.Width + 40), random.Next(-40, (int)Screen.Height + 40));
        if (!pointerDown) Press(frame, at);
        else if (random.Next(3) == 0) Lift(frame, at);
        else Add(() => frame.PointerMove(at));
    }

    private void Keyboard(InputFrame frame, Scene scene)
    {
        var key = keys[random.Next(keys.Length)];
        if (!pressControls && !held.Contains(key) && scene.Objects.Any(o => o.Get<UiRect>()?.IsBoundTo(key) == true)) return;
        if (held.Remove(key)) Add(() => frame.KeyUp(key));
        else if (held.Add(key)) Add(() => frame.KeyDown(key));
    }

    /// <summary>Down on the centre of the next control, to be let go there after up to half a second.</summary>
    private void Control(InputFrame frame, Scene scene)
    {
        if (!ReferenceEquals(controlsOf, scene) || controls.Count == 0)
        {
            controlsOf = scene;
            controls.Clear();
            foreach (var name in LiveControls(scene).OrderBy(_ => random.Next())) controls.Enqueue(name);
        }
        if (controls.Count == 0 || scene.Find(controls.Dequeue())?.Get<UiRect>() is not { IsLive: true } rect) return;
        if (pointerDown) Lift(frame, rect.Centre);
        Add(() => frame.PointerMove(rect.Centre));
        Press(frame, rect.Centre);
        framesToLift = random.Next(1, 30);
    }

    private void Press(InputFrame frame, Vector2 at)
    {
        Add(() => frame.PointerDown(at));
        pointerDown = true;
        pressedAt = at;
    }

    private void Lift(InputFrame frame, Vector2 at)
    {
        Add(() => frame.PointerUp(at));
        pointerDown = false;
        framesToLift = -1;
    }

    private void Add(Action add)
    {
        add();
        Events++;
    }

    public static IEnumerable<string> LiveControls(Scene scene) =>
        scene.Objects.Where(o => o.Get<UiRect>() is { IsLive: true, RaycastTarget: true }).Select(o => o.Name).Distinct();
}
