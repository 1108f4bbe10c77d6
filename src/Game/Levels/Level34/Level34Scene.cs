using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level34;

/// <summary>Level 34, "Box it II": twelve toys, and a low stone wall on a bank between them and the box.</summary>
public static class Level34Scene
{
    public const int ToyCount = 12;
    public const float WallX = 1.85f;
    public const float WallHeight = 1.1f;
    private const float WallThickness = 0.7f;
    // The bank slopes away from the wall on both sides, so no toy comes to rest against its face,
    // where a blast's push towards the box would be lost; from the bank's foot a lob clears it.
    private const float BankHalfWidth = 1f;
    private const float BankHeight = 0.45f;
    private const float BankFriction = 0.1f;
    private const float SlabDepth = 0.4f;

    public static Level Level { get; } = new(34, "Box it II", $"{ToyCount} toys and a wall: blast them over it into the box", Build);

    public static void Build(Scene scene) => Level25Scene.Build(scene,
        Enumerable.Range(0, ToyCount).Select(i => new Vector2(-8.9f + 0.85f * i, ToyRoom.FloorTop + 0.5f)),
        extras: AddWall);

    /// <summary>A low wall of stone blocks on a bank of rubble between the toys and the box: only a lob clears it.</summary>
    private static void AddWall(Scene scene)
    {
        AddBank(scene);
        var size = new Vector2(WallThickness, WallHeight);
        var wall = ToyRoom.Solid(scene, "wall", new Vector2(WallX, ToyRoom.FloorTop + WallHeight / 2), size, Palette.Stone);
        for (int course = 1; course < 3; course++)
            Rig.Part(wall, "joint", new Vector2(0, -WallHeight / 2 + course * WallHeight / 3), SpriteShape.Box,
                new Vector2(WallThickness, 0.05f), Palette.StoneDark, 7);
        Rig.Part(wall, "cap", new Vector2(0, WallHeight / 2 + 0.06f), SpriteShape.Box, new Vector2(WallThickness + 0.2f, 0.14f),
            Palette.Stone.Mix(Palette.Paper, 0.3f), 7);
    }

    private static void AddBank(Scene scene)
    {
        var bank = scene.Create("bank");
        bank.Transform.LocalPosition = new Vector3(WallX, ToyRoom.FloorTop, 0);
        // Drawn over the wall's foot, as if the wall were bedded in it.
        bank.Add(new Sprite
        {
            Shape = SpriteShape.Triangle, Size = new Vector2(2 * BankHalfWidth, BankHeight), Offset = new Vector2(0, BankHeight / 2),
            Color = Palette.StoneDark.Mix(Palette.Earth, 0.5f), Order = 8,
        });
        float length = MathF.Sqrt(BankHalfWidth * BankHalfWidth + BankHeight * BankHeight);
        float slope = MathF.Atan2(BankHeight, BankHalfWidth);
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("bankL", -1f), ("bankR", 1f)])
        {
            // A slab whose top face runs from the bank's foot to its crest; the rest of it lies inside the bank and the floor.
            var face = scene.Create(name, bank);
            var inward = new Vector2(-side * MathF.Sin(slope), -MathF.Cos(slope)) * SlabDepth / 2;
            face.Transform.LocalPosition = new Vector3(new Vector2(side * BankHalfWidth / 2, BankHeight / 2) + inward, 0);
            face.Transform.LocalEulerAngles = new Vector3(0, 0, -side * slope * Angles.Rad2Deg);
            face.Add(new BoxCollider2D { Size = new Vector2(length, SlabDepth), Friction = BankFriction });
        }
    }
}
