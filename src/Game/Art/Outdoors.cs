using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>The main camera and the sun of an outdoor 3D level: a perspective view that fades into the sky with distance.</summary>
public static class Outdoors
{
    /// <summary>
    /// The main camera at <paramref name="at"/>, looking ahead along +z and down by <paramref name="pitch"/>
    /// degrees, and the sun; <paramref name="view"/> says where the level's view departs from the usual one.
    /// </summary>
    public static SceneObject Add(Scene scene, Vector3 at, float pitch, float fieldOfView, float fogStart, float fogEnd,
        OutdoorView? view = null)
    {
        view ??= OutdoorView.Usual;
        var camera = scene.Create(view.Name, view.Parent);
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = at;
        camera.Transform.LocalEulerAngles = new Vector3(pitch, view.Yaw, 0);
        var lens = camera.Add(new Camera
        {
            Orthographic = false, FieldOfView = fieldOfView, Background = view.Sky, FogStart = fogStart, FogEnd = fogEnd,
        });
        if (view.Near is { } near) lens.Near = near;
        if (view.Far is { } far) lens.Far = far;
        if (view.Sun is { } angles)
        {
            var sun = scene.Create("sun");
            sun.Transform.LocalEulerAngles = angles;
            sun.Add(new Light { Color = view.Sunlight, Ambient = view.Ambient });
        }
        return camera;
    }
}

/// <summary>Where an outdoor level's view departs from the usual one; every value left out is the usual.</summary>
public sealed record OutdoorView
{
    public static OutdoorView Usual { get; } = new();

    public string Name { get; init; } = "Main Camera";
    public SceneObject? Parent { get; init; }
    public float Yaw { get; init; }
    public float? Near { get; init; }
    public float? Far { get; init; }
    public Color Sky { get; init; } = Palette.Sky;

    /// <summary>
    /// The sun's angles; by default high and from behind the left shoulder, so the figures' fronts are
    /// lit as they run away from the eye. Null where the level lights its scene itself.
    /// </summary>
    public Vector3? Sun { get; init; } = new Vector3(55, -30, 0);

    public Color Sunlight { get; init; } = Color.White;
    public float Ambient { get; init; } = 0.55f;
}
