using LittleLevels.Platform;
using static LittleLevels.Game.PhysicsLayers;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>Which layers meet in the rocket levels: rockets pass each other, and cars in two lanes pass each other.</summary>
public static class RocketRunLayers
{
    public static void Apply(Scene scene)
    {
        var physics = scene.Physics2D;
        physics.SetLayersCollide(Car, Car, false);
        physics.SetLayersCollide(Rocket, Rocket, false);
    }
}
