using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>What tells one rocket level from another: its colours, its lanes of cars, and how the helicopter handles.</summary>
public sealed record RocketRun(Color Sky, Color HillsBack, Color HillsFront, IReadOnlyList<CarLane> Lanes,
    float TiltRate, float FlySpeed);
