using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// What every wave level holds besides its ground and scenery: the fighter, the wave on "levelScript",
/// the counter and the controls. The wave's size and waits are the spawner's own, by scene index.
/// </summary>
public static class WaveStage
{
    public static düşman1Spawn Add(Scene scene, float fighterX, Template enemy, float spawnHeight)
    {
        var fighter = FighterTemplate.Add(scene, new Vector3(fighterX, FightArena.GroundTop + 1, 0));
        float y = FightArena.GroundTop + spawnHeight;
        var wave = scene.Create("levelScript").Add(new düşman1Spawn
        {
            düşman1 = enemy,
            SpawntPoints = FightArena.SpawnPoints(scene, new Vector2(-FightArena.EdgeX, y), new Vector2(FightArena.EdgeX, y)),
        });
        FightArena.KillCounter(scene);
        FightControls.Add(scene, fighter);
        return wave;
    }
}
