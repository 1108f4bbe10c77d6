using LittleLevels.Platform;
using static LittleLevels.Game.PhysicsLayers;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// Which layers meet in the fighting levels: enemies pass through each other and through the walls
/// that keep the fighter on screen, so a knocked-out enemy flies off instead of piling up. The
/// fighter's body and the brawlers' bodies pass through each other too: a fighter that could land
/// on a brawler's head would ride the crowd out of every punch's reach. Blows and punches still meet.
/// </summary>
public static class FightLayers
{
    public static void Apply(Scene scene)
    {
        var physics = scene.Physics2D;
        physics.SetLayersCollide(Enemy, Enemy, false);
        physics.SetLayersCollide(Enemy, Wall, false);
        physics.SetLayersCollide(BrawlerBody, Enemy, false);
        physics.SetLayersCollide(BrawlerBody, Wall, false);
        physics.SetLayersCollide(BrawlerBody, BrawlerBody, false);
        physics.SetLayersCollide(BrawlerBody, FighterBody, false);
    }
}
