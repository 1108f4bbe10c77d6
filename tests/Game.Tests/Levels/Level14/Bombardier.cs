using System.Numerics;
using LittleLevels.Game.Levels.Level14;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level14;

/// <summary>
/// A level 14 player: taps a dragon once, when it flies over the x its plan aims at (no tap while
/// the plan gives none), and lifts the finger on the next frame.
/// </summary>
internal sealed class Bombardier(Func<Scene, float?> aim)
{
    private const float Reach = 0.25f;
    private Vector2? lift;

    public int Taps { get; private set; }

    /// <summary>Aims at the first village still standing, left to right.</summary>
    public static float? FirstStanding(Scene scene) =>
        Villages(scene).Where(v => v.köyLevel < 5).Select(v => (float?)v.Transform.Position.X).FirstOrDefault();

    public static IEnumerable<level14> Villages(Scene scene) => Scripts(scene).Where(s => s.köy);

    public static IEnumerable<level14> Dragons(Scene scene) => Scripts(scene).Where(s => s.ejder);

    public static int Bombs(Scene scene) => Scripts(scene).Count(s => s.this_bomba);

    private static IEnumerable<level14> Scripts(Scene scene) => scene.Objects.Select(o => o.Get<level14>()).OfType<level14>();

    public void React(Scene scene, InputFrame frame)
    {
        if (lift is { } up)
        {
            frame.PointerUp(up);
            lift = null;
            return;
        }
        if (aim(scene) is not { } x) return;
        var dragon = Dragons(scene).FirstOrDefault(d => !d.ejder_clicked && MathF.Abs(d.Transform.Position.X - x) <= Reach);
        if (dragon is null) return;
        var screen = scene.MainCamera!.WorldToScreen(dragon.Transform.Position);
        frame.PointerDown(screen);
        lift = screen;
        Taps++;
    }
}
