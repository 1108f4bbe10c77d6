using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// The runner covers more road between two physics steps than a car is long, so on its own it
/// could be placed clean past a car without ever overlapping it. Before each step this looks
/// along the way the runner went since the last one, down its middle and both sides; if something
/// solid stood in the way, the runner is put just inside it, so the step sees the collision. The
/// runner's own object must be on the ignore-raycast layer.
/// </summary>
public sealed class RunnerSweep : Script
{
    // How far into what it met the runner is put, so that the step finds them overlapping.
    private const float Overlap = 0.2f;

    /// <summary>Half the runner's width: the two side rays run this far either side of its middle.</summary>
    public float HalfWidth = 0.5f;

    private Vector3 last;
    private bool started;

    protected override void PhysicsTick()
    {
        var now = Transform.Position;
        if (started && now != last && Blocked(now - last) is { } distance)
        {
            var way = Vector3.Normalize(now - last);
            now = last + way * (distance + Overlap);
            Transform.Position = now;
        }
        last = now;
        started = true;
    }

    /// <summary>How far along <paramref name="travel"/> from the last place the nearest solid thing lies, if within it.</summary>
    private float? Blocked(Vector3 travel)
    {
        float length = travel.Length();
        float? nearest = null;
        for (int side = -1; side <= 1; side++)
        {
            var from = last + new Vector3(side * HalfWidth, 0, 0);
            if (Scene.Physics3D.RayCast(from, travel, length, hitTriggers: false) is { } hit
                && (nearest is null || hit.Distance < nearest))
                nearest = hit.Distance;
        }
        return nearest;
    }
}
