using System.Globalization;
using System.Text;
using LittleLevels.Platform;

namespace LittleLevels.Testing;

/// <summary>
/// Plays a lane runner as a player watching the road would: for each car standing in the
/// runner's lane, one tap to a neighbouring lane when the car is <c>lead</c> units ahead,
/// preferring the lane the car after it does not stand in. The runner starts in the middle lane.
/// </summary>
public static class LaneDodge
{
    /// <summary>An input script, timed from now, for the cars named "car" on the road and the runner tagged "Player".</summary>
    public static string Script(Scene scene, IReadOnlyList<float> laneX, float speed, float lead, string right, string left)
    {
        var cars = scene.Objects.Where(o => o.Name == "car")
            .Select(o => (o.Transform.Position.Z, Lane: IndexOf(laneX, o.Transform.Position.X)))
            .OrderBy(c => c.Z).ToList();
        float runnerZ = scene.FindWithTag("Player")!.Transform.Position.Z;
        var script = new StringBuilder();
        int lane = laneX.Count / 2;
        for (int i = 0; i < cars.Count; i++)
        {
            if (cars[i].Lane != lane) continue;
            int next = i + 1 < cars.Count ? cars[i + 1].Lane : -1;
            var open = new[] { lane - 1, lane + 1 }.Where(l => l >= 0 && l < laneX.Count).ToList();
            int to = open.FirstOrDefault(l => l != next, open[0]);
            float at = (cars[i].Z - lead - runnerZ) / speed;
            script.AppendLine(CultureInfo.InvariantCulture, $"{at:F3} {(to > lane ? right : left)}");
            lane = to;
        }
        return script.ToString();
    }

    private static int IndexOf(IReadOnlyList<float> laneX, float x)
    {
        for (int i = 0; i < laneX.Count; i++)
            if (laneX[i] == x) return i;
        throw new ArgumentException($"no lane at x = {x}", nameof(x));
    }
}
