namespace LittleLevels.Game.Controls;

/// <summary>A key (or a few, as printed) and what it does in the level: "A / D", "walk".</summary>
public sealed record KeyUse(string Keys, string Does);
