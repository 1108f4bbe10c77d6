using System.Numerics;
using LittleLevels.Game.Levels.Level14;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level14;

/// <summary>
/// A level 14 player: taps a dragon once, when it flies over the x its plan aims at (no tap while
/// the plan gives none), and lifts the finger on the next frame. It judges where each dragon will
/// be by the way it has been flying, as far ahead as the player's hand is late.
/// </summary>
internal sealed class Bombardier(Func<Scene, float?> aim)
{
    private const float Reach = 0.25f;
    // Anywhere over the middle of a village a bomb still lands on it; there the player waits for a
    // moment when the dragon's bobbing is slow, which makes it easy to hit.
    private const float OverVillage = 1f;
    private const float SlowBob = 5;
    private Vector2? lift;
    private readonly Dictionary<level14, Vector3> seen = [];
    // A player remembers tapping a dragon, though its bomb only shows once the tap has landed.
    private readonly HashSet<level14> tapped = [];

    public int Taps { get; private set; }

    /// <summary>Aims at the first village still standing, left to right.</summary>
    public static float? FirstStanding(Scene scene) =>
        Villages(scene).Where(v => v.köyLevel < 5).Select(v => (float?)v.Transform.Position.X).FirstOrDefault();

    public static IEnumerable<level14> Villages(Scene scene) => Scripts(scene).Where(s => s.köy);

    public static IEnumerable<level14> Dragons(Scene scene) => Scripts(scene).Where(s => s.ejder);

    public static int Bombs(Scene scene) => Scripts(scene).Count(s => s.this_bomba);

    private static IEnumerable<level14> Scripts(Scene scene) => scene.Objects.Select(o => o.Get<level14>()).OfType<level14>();

    /// <summary>Where <paramref name="dragon"/> will be once a tap decided now lands, going on as it went since the last frame.</summary>
    private (Vector3 At, Vector3 Velocity) Ahead(level14 dragon, float frameTime)
    {
        var now = dragon.Transform.Position;
        var before = seen.GetValueOrDefault(dragon, now);
        seen[dragon] = now;
        var velocity = frameTime > 0 ? (now - before) / frameTime : Vector3.Zero;
        return (now + velocity * (float)PlayerHand.Lead, velocity);
    }

    private static bool Ready((Vector3 At, Vector3 Velocity) dragon, float x)
    {
        float off = MathF.Abs(dragon.At.X - x);
        return off <= Reach || (off <= OverVillage && MathF.Abs(dragon.Velocity.Y) <= SlowBob);
    }

    public void React(Scene scene, InputFrame frame)
    {
        // Every frame, also the one the finger lifts on, so each dragon's speed is judged over one frame.
        var coming = Dragons(scene).ToDictionary(d => d, d => Ahead(d, scene.Clock.Delta));
        if (lift is { } up)
        {
            frame.PointerUp(up);
            lift = null;
            return;
        }
        if (aim(scene) is not { } x) return;
        var dragon = Dragons(scene).FirstOrDefault(d => !d.ejder_clicked && !tapped.Contains(d) && Ready(coming[d], x));
        if (dragon is null) return;
        tapped.Add(dragon);
        var screen = scene.MainCamera!.WorldToScreen(coming[dragon].At);
        frame.PointerDown(screen);
        lift = screen;
        Taps++;
    }
}
