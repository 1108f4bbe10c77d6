using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>One seesaw patrol level: its light, how fast the elephant walks and how long it must be kept clear.</summary>
public sealed record SeesawPark(Color Sky, Color Sunlight, Color Grass, Color Hide, float Speed, float Zaman);
