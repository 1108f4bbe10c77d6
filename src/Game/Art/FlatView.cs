using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>The main camera of a flat level: orthographic, looking along +z at the scene from z = -10.</summary>
public static class FlatView
{
    public const float DefaultHalfHeight = 5.6f;

    public static Camera Add(Scene scene, Color background, float halfHeight = DefaultHalfHeight, Vector2 centre = default)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(centre, -10);
        return camera.Add(new Camera { HalfHeight = halfHeight, Background = background });
    }
}
