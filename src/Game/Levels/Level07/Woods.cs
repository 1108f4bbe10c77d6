using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level07;

/// <summary>Round-topped trees standing on the horizon behind the clearing.</summary>
public static class Woods
{
    public static void Add(Scene scene, float ground, params float[] xs)
    {
        for (int i = 0; i < xs.Length; i++)
        {
            float height = 2.6f + (i % 2) * 0.9f;
            var tree = scene.Create("tree");
            tree.Transform.LocalPosition = new Vector3(xs[i], ground + height / 2, 1);
            tree.Add(new Sprite { Shape = SpriteShape.Box, Size = new Vector2(0.45f, height), Color = Palette.EarthDark, Order = 4 });
            Rig.Part(tree, "crown", new Vector2(0, height / 2 + 0.5f), SpriteShape.Circle, new Vector2(2.4f, 2.2f), Palette.GrassDark, 5);
            Rig.Part(tree, "crownLight", new Vector2(-0.35f, height / 2 + 0.75f), SpriteShape.Circle, new Vector2(1.1f, 1f),
                Palette.Grass, 5);
        }
    }
}
