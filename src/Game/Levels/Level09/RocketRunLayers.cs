using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>Physics layers of the rocket levels: rockets pass each other, and cars in two lanes pass each other.</summary>
public static class RocketRunLayers
{
    public const int Car = 11;
    public const int Rocket = 12;

    public static void Apply(Scene scene)
    {
        var physics = scene.Physics2D;
        physics.SetLayersCollide(Car, Car, false);
        physics.SetLayersCollide(Rocket, Rocket, false);
    }
}
