using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>
/// Shows in the side view how far the road has moved along z: slides its own object left by
/// <see cref="Span"/> units for every <see cref="Period"/> units of the road's travel, and starts
/// over. The period divides the road's wrap length, so its jump back to 0 does not show.
/// </summary>
public sealed class RoadScroll : Script
{
    public float Period = 91;
    public float Span = 12;

    protected override void LateTick()
    {
        float travelled = -Object.Parent!.Transform.Position.Z;
        float phase = travelled % Period / Period;
        Transform.LocalPosition = new Vector3(-phase * Span, 0, 0);
    }
}
