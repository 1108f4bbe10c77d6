using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Scenes.Fighting;

/// <summary>What every wave level holds besides its ground and scenery: the fighter, the wave on "levelScript", the counter and the controls.</summary>
public static class WaveStage
{
    /// <summary>For a level whose waits the spawner's own table sets by the scene's index.</summary>
    public static düşman1Spawn Add(Scene scene, float fighterX, Template enemy, int maxEnemy, float spawnHeight) =>
        Add(scene, fighterX, enemy, maxEnemy, spawnSecondRange: 0, spawnHeight);

    public static düşman1Spawn Add(Scene scene, float fighterX, Template enemy, int maxEnemy, float spawnSecondRange,
        float spawnHeight)
    {
        var fighter = FighterTemplate.Add(scene, new Vector3(fighterX, FightArena.GroundTop + 1, 0));
        float y = FightArena.GroundTop + spawnHeight;
        var wave = scene.Create("levelScript").Add(new düşman1Spawn
        {
            maxEnemy = maxEnemy,
            SpawnSecondRange = spawnSecondRange,
            düşman1 = enemy,
            SpawntPoints = FightArena.SpawnPoints(scene, new Vector2(-FightArena.EdgeX, y), new Vector2(FightArena.EdgeX, y)),
        });
        FightArena.KillCounter(scene);
        FightControls.Add(scene, fighter);
        return wave;
    }
}
