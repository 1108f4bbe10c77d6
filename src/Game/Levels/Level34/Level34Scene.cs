using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level34;

/// <summary>Level 34, "Box it II": twelve toys, and a low stone wall between them and the box.</summary>
public static class Level34Scene
{
    public const int ToyCount = 12;
    public const float WallX = 1.6f;
    public const float WallHeight = 1.1f;
    private const float WallThickness = 0.7f;

    public static Level Level { get; } = new(34, "Box it II", $"{ToyCount} toys and a wall: blast them over it into the box", Build);

    public static void Build(Scene scene) => Level25Scene.Build(scene,
        Enumerable.Range(0, ToyCount).Select(i => new Vector2(-8.9f + 0.85f * i, ToyRoom.FloorTop + 0.5f)),
        extras: AddWall);

    /// <summary>A low wall of stone blocks between the toys and the box: only a lob clears it.</summary>
    private static void AddWall(Scene scene)
    {
        var size = new Vector2(WallThickness, WallHeight);
        var wall = ToyRoom.Solid(scene, "wall", new Vector2(WallX, ToyRoom.FloorTop + WallHeight / 2), size, Palette.Stone);
        for (int course = 1; course < 3; course++)
            Rig.Part(wall, "joint", new Vector2(0, -WallHeight / 2 + course * WallHeight / 3), SpriteShape.Box,
                new Vector2(WallThickness, 0.05f), Palette.StoneDark, 7);
        Rig.Part(wall, "cap", new Vector2(0, WallHeight / 2 + 0.06f), SpriteShape.Box, new Vector2(WallThickness + 0.2f, 0.14f),
            Palette.Stone.Mix(Palette.Paper, 0.3f), 7);
    }
}
