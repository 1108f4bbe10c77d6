using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>
/// A village "köyy": two houses on a lawn, with a bomb trigger over them. Its six children are
/// the damage stages 0 to 5; each stage's own sprite is its lawn and its parts hang below it.
/// The houses crack, catch fire and fall to rubble two hits apart.
/// </summary>
internal static class TargetVillage
{
    public static readonly Vector2 Area = new(3.2f, 2.4f);

    private enum House { Intact, Cracked, Burning, Rubble }

    private static readonly (House Left, House Right)[] Stages =
    [
        (House.Intact, House.Intact),
        (House.Cracked, House.Intact),
        (House.Cracked, House.Cracked),
        (House.Burning, House.Cracked),
        (House.Burning, House.Burning),
        (House.Rubble, House.Rubble),
    ];

    private static readonly Color Smoke = Palette.StoneDark.WithAlpha(200);

    public static SceneObject Add(Scene scene, Vector2 feet, Color wall, Color roof)
    {
        var köy = scene.Create("köyy");
        köy.Transform.LocalPosition = new Vector3(feet, 0);
        köy.Add(new BoxCollider2D { Size = Area, Offset = new Vector2(0, Area.Y / 2), IsTrigger = true });

        for (int i = 0; i < Stages.Length; i++)
        {
            var stage = scene.Create("stage" + i, köy);
            var lawn = stage.Add(new Sprite { Shape = SpriteShape.RoundedBox, Size = new Vector2(3.5f, 0.3f), Offset = new Vector2(0, 0.1f),
                Color = i == Stages.Length - 1 ? Palette.EarthDark : Palette.GrassDark, Order = 8, OutlineWidth = 0.05f });
            lawn.Enabled = i == 0;
            HouseAt(stage, -0.8f, Stages[i].Left, wall, roof);
            HouseAt(stage, 0.8f, Stages[i].Right, wall.Mix(Palette.Paper, 0.25f), roof);
        }

        köy.Add(new level14());
        köy.Add(new AudioSource());
        köy.Add(new VillageView());
        return köy;
    }

    private static void HouseAt(SceneObject stage, float x, House state, Color wall, Color roof)
    {
        var house = stage.Scene.Create("house", stage);
        house.Transform.LocalPosition = new Vector3(x, 0.25f, 0);
        switch (state)
        {
            case House.Intact:
                Walls(house, wall, Palette.Sun.Mix(Palette.Paper, 0.4f));
                Part(house, "roof", new Vector2(0, 1.25f), SpriteShape.Triangle, new Vector2(1.45f, 0.65f), roof, 12);
                break;
            case House.Cracked:
                Walls(house, wall, Palette.Ink);
                Part(house, "roof", new Vector2(0.05f, 1.2f), SpriteShape.Triangle, new Vector2(1.45f, 0.65f), roof.Mix(Palette.Ink, 0.2f), 12)
                    .Transform.LocalEulerAngles = new Vector3(0, 0, -9);
                Part(house, "crack", new Vector2(-0.25f, 0.6f), SpriteShape.Box, new Vector2(0.05f, 0.45f), Palette.Ink, 11)
                    .Transform.LocalEulerAngles = new Vector3(0, 0, 25);
                Part(house, "smoke", new Vector2(0.35f, 1.75f), SpriteShape.Circle, new Vector2(0.45f, 0.4f), Smoke, 13);
                break;
            case House.Burning:
                Walls(house, wall.Mix(Palette.Ink, 0.35f), Palette.Orange);
                Part(house, "flameBack", new Vector2(0.25f, 1.3f), SpriteShape.Triangle, new Vector2(0.55f, 0.85f), Palette.Red, 12);
                Part(house, "flame", new Vector2(-0.15f, 1.35f), SpriteShape.Triangle, new Vector2(0.7f, 1.05f), Palette.Orange, 13);
                Part(house, "flameCore", new Vector2(-0.1f, 1.2f), SpriteShape.Triangle, new Vector2(0.35f, 0.55f), Palette.Sun, 14);
                Part(house, "smoke", new Vector2(0.1f, 2.15f), SpriteShape.Circle, new Vector2(0.7f, 0.55f), Smoke, 13);
                break;
            case House.Rubble:
                Part(house, "stones", new Vector2(0, 0.15f), SpriteShape.RoundedBox, new Vector2(1.2f, 0.35f), Palette.StoneDark, 10);
                Part(house, "stone", new Vector2(-0.25f, 0.4f), SpriteShape.Circle, new Vector2(0.45f, 0.35f), wall.Mix(Palette.Ink, 0.45f), 11);
                Part(house, "beam", new Vector2(0.2f, 0.42f), SpriteShape.Box, new Vector2(0.8f, 0.12f), Palette.EarthDark, 12)
                    .Transform.LocalEulerAngles = new Vector3(0, 0, 20);
                Part(house, "smoke", new Vector2(0.05f, 1.05f), SpriteShape.Circle, new Vector2(0.6f, 0.5f), Smoke, 13);
                Part(house, "smokeHigh", new Vector2(0.25f, 1.6f), SpriteShape.Circle, new Vector2(0.45f, 0.4f), Smoke, 13);
                break;
        }
    }

    private static void Walls(SceneObject house, Color wall, Color window)
    {
        Part(house, "wall", new Vector2(0, 0.45f), SpriteShape.Box, new Vector2(1.1f, 0.9f), wall, 10);
        Part(house, "door", new Vector2(-0.2f, 0.22f), SpriteShape.Box, new Vector2(0.28f, 0.44f), Palette.EarthDark, 11);
        Part(house, "window", new Vector2(0.25f, 0.55f), SpriteShape.Box, new Vector2(0.3f, 0.28f), window, 11);
    }

    /// <summary>A part that shows only while its stage is shown; the village's view switches it.</summary>
    private static SceneObject Part(SceneObject parent, string name, Vector2 at, SpriteShape shape, Vector2 size, Color color, int order)
    {
        var o = Rig.Part(parent, name, at, shape, size, color, order);
        o.Get<Sprite>()!.Enabled = false;
        return o;
    }
}
