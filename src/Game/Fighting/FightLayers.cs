using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// Physics layers of the fighting levels: enemies pass through each other and through the walls
/// that keep the fighter on screen, so a knocked-out enemy flies off instead of piling up. The
/// fighter's body and the brawlers' bodies pass through each other too: a fighter that could land
/// on a brawler's head would ride the crowd out of every punch's reach. Blows and punches still meet.
/// </summary>
public static class FightLayers
{
    public const int Ground = 0;
    public const int Fighter = 8;
    public const int Enemy = 9;
    public const int Wall = 10;
    public const int FighterBody = 13;
    public const int BrawlerBody = 14;

    public static void Apply(Scene scene)
    {
        var physics = scene.Physics2D;
        physics.SetLayersCollide(Enemy, Enemy, false);
        physics.SetLayersCollide(Enemy, Wall, false);
        foreach (int layer in new[] { Enemy, Wall, BrawlerBody, FighterBody })
            physics.SetLayersCollide(BrawlerBody, layer, false);
    }
}
