using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>
/// Shows the "!" over a rider (its object's second child) while its end is down and the elephant is
/// walking its way and near enough: it then has passed the riders behind it, so this is the moment
/// to lift the end, before the elephant gets there.
/// </summary>
public sealed class RiderAlarm : Script
{
    /// <summary>A seat lower than this is within the elephant's reach.</summary>
    public float LowBelow;

    /// <summary>How far ahead along x, at most, the elephant may be when the "!" shows.</summary>
    public float WarnWithin;

    public Transform Elephant = null!;

    /// <summary>How square to the row of seesaws the elephant faces once it has turned and walks on.</summary>
    private const float WalkingFacing = 0.97f;

    private SceneObject sign = null!;

    protected override void Start() => sign = Object.GetChild(1);

    protected override void Tick()
    {
        var seat = Transform.Position;
        float ahead = (seat.X - Elephant.Position.X) * Elephant.Forward.X;
        // Not while the elephant turns: half way round it already faces riders it reaches only seconds later.
        bool walking = MathF.Abs(Elephant.Forward.X) > WalkingFacing;
        bool danger = walking && seat.Y < LowBelow && ahead > 0 && ahead < WarnWithin;
        if (sign.ActiveSelf != danger) sign.SetActive(danger);
        // Upright over the tilted plank.
        if (danger) sign.Transform.Rotation = Quaternion.Identity;
    }
}
