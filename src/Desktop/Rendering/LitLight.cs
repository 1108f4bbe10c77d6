using System.Numerics;

namespace LittleLevels.Desktop.Rendering;

/// <summary>The lit shader's values for one frame, as the drawing library takes them: colours as 0..1 rgb, the sun's direction mirrored in z.</summary>
public readonly record struct LitLight(Vector3 TowardsLight, Vector3 LightColor, float Ambient, Vector3 FogColor, float FogStart, float FogEnd);
