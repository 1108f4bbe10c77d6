using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>Where a 3D ray met a collider: the point, the surface normal there, and the distance from the ray's origin.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
