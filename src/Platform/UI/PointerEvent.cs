using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>A pointer event on a control: screen position, and for a drag the move since the previous drag.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta);
