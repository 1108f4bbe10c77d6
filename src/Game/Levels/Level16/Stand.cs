using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// The fighter's stand in the middle of the field: a plank floor between two piles of sandbags, with
/// unseen walls at the sandbags that keep the fighter in and let the attackers through.
/// </summary>
public static class Stand
{
    private const float BagWidth = 0.62f;
    private const float BagHeight = 0.36f;
    private static readonly Color Sacking = Palette.Earth.Mix(Palette.Paper, 0.55f);

    public static void Add(Scene scene, float halfWidth, float ground)
    {
        var stand = scene.Create("stand");
        stand.Transform.LocalPosition = new Vector3(0, ground, 1);
        Rig.Part(stand, "planks", new Vector2(0, 0.06f), SpriteShape.Box, new Vector2(2 * halfWidth + 0.2f, 0.16f), Palette.Earth, 8);
        foreach (float side in new[] { -1f, 1f })
        {
            FightArena.Wall(scene, side < 0 ? "standLeft" : "standRight", side * (halfWidth + 0.2f));
            // Two bags below and one on top, just outside the planks.
            float inner = side * (halfWidth + BagWidth / 2);
            float outer = inner + side * BagWidth * 0.95f;
            Bag(stand, new Vector2(inner, BagHeight / 2));
            Bag(stand, new Vector2(outer, BagHeight / 2));
            Bag(stand, new Vector2((inner + outer) / 2, BagHeight * 1.4f));
        }
    }

    private static void Bag(SceneObject stand, Vector2 at) =>
        Rig.Part(stand, "sandbag", at, SpriteShape.RoundedBox, new Vector2(BagWidth, BagHeight), Sacking, 9);
}
