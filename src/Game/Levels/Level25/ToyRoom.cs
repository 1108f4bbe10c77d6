using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level25;

/// <summary>
/// The room the toys are blasted about in, closed on every side so nothing can leave it: a
/// wooden floor, side walls and a ceiling beam, a window on the back wall.
/// </summary>
public static class ToyRoom
{
    public const float FloorTop = -4.2f;
    public const float InnerHalfWidth = 9.6f;
    private const float CeilingBottom = 5.3f;
    private const float Thick = 2;

    public static readonly Color Wallpaper = Palette.Paper.Mix(Palette.Sun, 0.3f);

    public static void Add(Scene scene)
    {
        Solid(scene, "floor", new Vector2(0, FloorTop - Thick / 2), new Vector2(2 * InnerHalfWidth + 2 * Thick, Thick), Palette.Earth);
        Solid(scene, "ceiling", new Vector2(0, CeilingBottom + Thick / 2), new Vector2(2 * InnerHalfWidth + 2 * Thick, Thick), Palette.EarthDark);
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("wallLeft", -1f), ("wallRight", 1f)])
            Solid(scene, name, new Vector2(x * (InnerHalfWidth + Thick / 2), 0), new Vector2(Thick, 2 * CeilingBottom + Thick), Palette.EarthDark);
        for (float x = -InnerHalfWidth + 1.6f; x < InnerHalfWidth; x += 3.2f)
            Rig.Part(scene.Find("floor")!, "board", new Vector2(x, Thick / 2 - 0.3f), SpriteShape.Box, new Vector2(0.05f, 0.6f), Palette.EarthDark, 7);

        var window = Decor(scene, "window", new Vector2(-3.5f, 1.6f), SpriteShape.RoundedBox, new Vector2(3.6f, 2.6f), Palette.Sky, 1);
        Rig.Part(window, "sill", new Vector2(0, -1.4f), SpriteShape.Box, new Vector2(4, 0.2f), Palette.Paper, 2);
        Rig.Part(window, "cloud", new Vector2(-0.5f, 0.4f), SpriteShape.Capsule, new Vector2(1.6f, 0.5f), Palette.Paper, 2);
        Rig.Part(window, "bar", Vector2.Zero, SpriteShape.Box, new Vector2(0.12f, 2.6f), Palette.Paper, 3);
        Rig.Part(window, "crossbar", Vector2.Zero, SpriteShape.Box, new Vector2(3.6f, 0.12f), Palette.Paper, 3);
        Decor(scene, "poster", new Vector2(4.5f, 2.2f), SpriteShape.Box, new Vector2(1.6f, 2), Palette.Teal.Mix(Palette.Paper, 0.3f), 1);
        Decor(scene, "skirting", new Vector2(0, FloorTop + 0.15f), SpriteShape.Box, new Vector2(2 * InnerHalfWidth, 0.3f),
            Wallpaper.Mix(Palette.Earth, 0.4f), 1).Get<Sprite>()!.OutlineWidth = 0;
    }

    /// <summary>A wall of the room: it holds the toys in.</summary>
    public static SceneObject Solid(Scene scene, string name, Vector2 at, Vector2 size, Color color)
    {
        var o = Decor(scene, name, at, SpriteShape.Box, size, color, 6);
        o.Add(new BoxCollider2D { Size = size });
        return o;
    }

    private static SceneObject Decor(Scene scene, string name, Vector2 at, SpriteShape shape, Vector2 size, Color color, int order)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.Add(new Sprite { Shape = shape, Size = size, Color = color, Order = order });
        return o;
    }
}
