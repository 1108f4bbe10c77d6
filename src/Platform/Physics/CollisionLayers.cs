/*
 * Keeps a symmetric matrix as one bit mask per layer: Set writes a pair into both rows, so Collide
 * needs to read only one.
 */
namespace LittleLevels.Platform;

/// <summary>Which pairs of object layers collide; every pair does until told otherwise.</summary>
internal sealed class CollisionLayers
{
    public const int Count = 32;

    private readonly uint[] masks = Enumerable.Repeat(uint.MaxValue, Count).ToArray();

    public void Set(int layerA, int layerB, bool collide)
    {
        // All checks precede the writes: shift counts wrap at 32, so a layerB of 33 would alter
        // bit 1 before masks[33] threw.
        ArgumentOutOfRangeException.ThrowIfNegative(layerA);
        ArgumentOutOfRangeException.ThrowIfNegative(layerB);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layerA, Count);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layerB, Count);
        if (collide)
        {
            // Layers 3 and 5 set bit 5 in masks[3] and bit 3 in masks[5].
            masks[layerA] |= 1u << layerB;
            masks[layerB] |= 1u << layerA;
        }
        else
        {
            masks[layerA] &= ~(1u << layerB);
            masks[layerB] &= ~(1u << layerA);
        }
    }

    /// <summary>Layers outside the matrix collide with everything.</summary>
    public bool Collide(int layerA, int layerB) =>
        (uint)layerA >= Count || (uint)layerB >= Count || (masks[layerA] & (1u << layerB)) != 0;
}
