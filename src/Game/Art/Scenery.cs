using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>Loose pieces of a flat scene: a shape of its own on a new object, outlined in the palette's ink.</summary>
public static class Scenery
{
    public static SceneObject Piece(Scene scene, string name, Vector2 at, SpriteShape shape, Vector2 size, Color color, int order)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.Add(new Sprite { Shape = shape, Size = size, Color = color, Order = order });
        return o;
    }

    /// <summary>A band across the whole view from <paramref name="bottom"/> to <paramref name="top"/>, without an outline.</summary>
    public static SceneObject Band(Scene scene, string name, float bottom, float top, float width, Color color, int order)
    {
        var o = Piece(scene, name, new Vector2(0, (top + bottom) / 2), SpriteShape.Box, new Vector2(width, top - bottom), color, order);
        o.Get<Sprite>()!.OutlineWidth = 0;
        return o;
    }
}
