using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support.FirstTime;

/// <summary>
/// A play that ignores the screen, the same whatever happens: <see cref="Kind"/> is how it plays
/// (idle, held, mashed, random), <see cref="What"/> the key or control it plays on. Made for one
/// scene: <see cref="Act"/> adds the events of frame <c>i</c> (0 is the level's first).
/// </summary>
public sealed record NaivePlay(string Kind, string What, Action<int, InputFrame> Act)
{
    public const string Idle = "idle", Held = "held", Mashed = "mashed", Random = "random";

    /// <summary>A mashed key or control goes down every this many frames (0.2 s) and up on the frame after.</summary>
    private const int MashFrames = 12;

    /// <summary>A random play does something on about this share of frames (six times a second).</summary>
    private const double RandomRate = 0.1;

    /// <summary>Every naive play of <paramref name="scene"/>'s level, in a fixed order; <paramref name="seed"/> drives the random one.</summary>
    public static IReadOnlyList<NaivePlay> Of(Scene scene, int seed)
    {
        var keys = LevelInputs.Keys(scene);
        var controls = LevelInputs.Controls(scene);
        var plays = new List<NaivePlay> { new(Idle, "", (_, _) => { }) };
        foreach (var key in keys)
        {
            plays.Add(new(Held, key.ToString(), (i, f) => { if (i == 0) f.KeyDown(key); }));
            plays.Add(new(Mashed, key.ToString(), (i, f) =>
            {
                if (i % MashFrames == 0) f.KeyDown(key);
                else if (i % MashFrames == 1) f.KeyUp(key);
            }));
        }
        foreach (var (name, rect) in controls)
        {
            plays.Add(new(Held, name, (i, f) => { if (i == 0) Press(f, rect); }));
            plays.Add(new(Mashed, name, (i, f) =>
            {
                if (i % MashFrames == 0) Press(f, rect);
                else if (i % MashFrames == 1 && Live(rect)) f.PointerUp(rect.Centre);
            }));
        }
        plays.Add(new(Random, "", RandomInput(keys, controls.Select(c => c.Rect).ToList(), seed)));
        return plays;
    }

    private static void Press(InputFrame f, UiRect control)
    {
        if (!Live(control)) return;
        f.PointerMove(control.Centre);
        f.PointerDown(control.Centre);
    }

    // A level that starts itself again (28's restart key) builds its controls anew.
    private static bool Live(UiRect control) => !control.Object.IsDestroyed;

    /// <summary>Now and then a key goes down or up, or the pointer goes down, drags or lifts, on a control or anywhere.</summary>
    private static Action<int, InputFrame> RandomInput(IReadOnlyList<Key> keys, IReadOnlyList<UiRect> controls, int seed)
    {
        var random = new Random(seed);
        var held = new HashSet<Key>();
        bool down = false;
        var at = Screen.Centre;
        return (_, f) =>
        {
            if (random.NextDouble() >= RandomRate) return;
            int choice = random.Next(3);
            if (choice == 0 && keys.Count > 0)
            {
                var key = keys[random.Next(keys.Count)];
                if (held.Remove(key)) f.KeyUp(key);
                else
                {
                    held.Add(key);
                    f.KeyDown(key);
                }
                return;
            }
            var point = choice == 1 && controls.Count > 0 && controls[random.Next(controls.Count)] is var control && Live(control)
                ? control.Centre
                : new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            if (down && random.Next(2) == 0)
            {
                f.PointerUp(at);
                down = false;
                return;
            }
            at = point;
            f.PointerMove(at);
            if (down) return;
            f.PointerDown(at);
            down = true;
        };
    }
}
