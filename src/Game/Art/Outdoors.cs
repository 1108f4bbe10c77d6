using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>The main camera and the sun of an outdoor 3D level: a perspective view that fades into the sky with distance.</summary>
public static class Outdoors
{
    /// <summary>The main camera at <paramref name="at"/>, looking ahead along +z and down by <paramref name="pitch"/> degrees, and the sun.</summary>
    public static SceneObject Add(Scene scene, Vector3 at, float pitch, float fieldOfView, float fogStart, float fogEnd)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = at;
        camera.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        camera.Add(new Camera
        {
            Orthographic = false, FieldOfView = fieldOfView, Background = Palette.Sky, FogStart = fogStart, FogEnd = fogEnd,
        });
        // High and from behind the left shoulder, so the figures' fronts are lit as they run away from the eye.
        var sun = scene.Create("sun");
        sun.Transform.LocalEulerAngles = new Vector3(55, -30, 0);
        sun.Add(new Light { Ambient = 0.55f });
        return camera;
    }
}
