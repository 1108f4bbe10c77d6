namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// One lane of cars: where their wheels run, how many start off screen to the right, one every
/// <paramref name="Spacing"/> units from <paramref name="FirstX"/>, and how fast they drive.
/// </summary>
public sealed record CarLane(float Y, int Cars, float FirstX, float Spacing, float Speed, float Scale, int Order);
