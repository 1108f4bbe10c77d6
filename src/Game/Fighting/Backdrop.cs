using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>Scenery drawn behind the fighters: sun, clouds, hills and town buildings.</summary>
public static class Backdrop
{
    public static void Sun(Scene scene, Vector2 at, Color color) =>
        Piece(scene, "sun", at, SpriteShape.Circle, new Vector2(2, 2), color, 0);

    public static void Clouds(Scene scene, params Vector2[] at)
    {
        foreach (var p in at)
        {
            Piece(scene, "cloud", p, SpriteShape.Capsule, new Vector2(3, 0.9f), Palette.Paper, 1);
            Piece(scene, "cloud", p + new Vector2(0.4f, 0.35f), SpriteShape.Circle, new Vector2(1.3f, 1.1f), Palette.Paper, 1);
        }
    }

    /// <summary>Round hills standing on the horizon at <paramref name="horizon"/>.</summary>
    public static void Hills(Scene scene, float horizon, Color back, Color front)
    {
        Piece(scene, "hill", new Vector2(-6, horizon - 2), SpriteShape.Circle, new Vector2(11, 7), back, 2);
        Piece(scene, "hill", new Vector2(5, horizon - 2.5f), SpriteShape.Circle, new Vector2(13, 7), back, 2);
        Piece(scene, "hill", new Vector2(-1, horizon - 3.2f), SpriteShape.Circle, new Vector2(14, 6), front, 3);
    }

    /// <summary>A row of houses with windows; each entry is a house's x, width and height.</summary>
    public static void Buildings(Scene scene, float street, params (float X, float Width, float Height, Color Wall)[] houses)
    {
        foreach (var (x, width, height, wall) in houses)
        {
            var house = Piece(scene, "building", new Vector2(x, street + height / 2), SpriteShape.Box, new Vector2(width, height), wall, 4);
            for (float wy = -height / 2 + 1; wy < height / 2 - 0.5f; wy += 1.3f)
                for (float wx = -width / 2 + 0.6f; wx < width / 2 - 0.3f; wx += 1.1f)
                    Rig.Part(house, "window", new Vector2(wx, wy), SpriteShape.Box, new Vector2(0.55f, 0.7f), Palette.Sun.Mix(Palette.Paper, 0.4f), 5);
        }
    }

    private static SceneObject Piece(Scene scene, string name, Vector2 at, SpriteShape shape, Vector2 size, Color color, int order)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = new Vector3(at, 1);
        o.Add(new Sprite { Shape = shape, Size = size, Color = color, Order = order });
        return o;
    }
}
