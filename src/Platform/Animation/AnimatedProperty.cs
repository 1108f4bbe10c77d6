namespace LittleLevels.Platform;

/// <summary>What one track of a clip writes on its target object.</summary>
internal enum AnimatedProperty
{
    Position,
    RotationZ,
    Euler,
    Scale,
    Visible,
    Tint,
}
