using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>
/// The race at a glance, across the top of the screen: a bar from the start to the chequered
/// finish with a dot for every runner, the player's bigger and blue, a trampled one greyed; the
/// dots are drawn in the order given, so the last one lies on top.
/// </summary>
public static class RaceBar
{
    private const float Width = 640;

    public static void Add(Scene scene, SceneObject canvas, float finishZ, IEnumerable<(SceneObject Runner, bool IsPlayer)> runners)
    {
        var bar = Ui.Panel(scene, "raceBar", canvas, new Vector2(640, 670), new Vector2(Width + 40, 26), Palette.Paper.WithAlpha(220));
        Ui.Panel(scene, "finishMark", bar, new Vector2(Width / 2, 0), new Vector2(14, 40), Palette.Ink, ImageShape.Rect, 0);
        foreach (var (runner, isPlayer) in runners)
        {
            float size = isPlayer ? 30 : 20;
            var fill = isPlayer ? Palette.Blue : Palette.Orange;
            var dot = Ui.Panel(scene, isPlayer ? "playerDot" : "botDot", bar, new Vector2(-Width / 2, 0), new Vector2(size, size), fill,
                ImageShape.Circle, 3);
            dot.Add(new RaceDot { Runner = runner, FinishZ = finishZ, HalfWidth = Width / 2 });
        }
    }
}
