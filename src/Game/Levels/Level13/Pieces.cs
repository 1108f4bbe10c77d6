using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>Flat parts for level 13's large view, where a world unit is only 12 pixels: outlines are drawn thicker.</summary>
internal static class Pieces
{
    /// <summary>About 3.5 pixels on screen.</summary>
    public const float Outline = 0.3f;

    public static SceneObject Part(SceneObject parent, string name, Vector3 at, SpriteShape shape, Vector2 size, Color color,
        int order, float outline = Outline)
    {
        var o = parent.Scene.Create(name, parent);
        o.Transform.LocalPosition = at;
        Draw(o, shape, size, color, order, outline);
        return o;
    }

    public static SceneObject Root(Scene scene, string name, Vector3 at)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = at;
        return o;
    }

    public static Sprite Draw(SceneObject o, SpriteShape shape, Vector2 size, Color color, int order, float outline = Outline) =>
        o.Add(new Sprite { Shape = shape, Size = size, Color = color, Order = order, OutlineWidth = outline });
}
