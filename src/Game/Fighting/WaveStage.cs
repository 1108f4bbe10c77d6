using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// What every wave level holds besides its ground and scenery: the fighter, the wave on "levelScript",
/// the kill counter (unless the level counts something else) and the controls (only the walk buttons
/// where the fighter strikes no blows of its own, or where its blows do not win the level). A wave's size and
/// waits are scene data where the spawner's own table by scene index does not name them.
/// </summary>
public static class WaveStage
{
    /// <summary>What a player left idle has after the banner to see the first enemy come before it strikes.</summary>
    private const float SeenComingSeconds = 1;

    /// <summary>
    /// The wave starts at once, so the spawn points lie far enough off screen that even its first
    /// enemy, running at <paramref name="enemySpeed"/> (the brawlers' own speed unless given), reaches
    /// the idle fighter only after the banner has gone. Every enemy runs the same way in, so the rhythm
    /// of the wave is kept, only later.
    /// </summary>
    public static düşman1Spawn Add(Scene scene, float fighterX, Template enemy, float spawnHeight, int? maxEnemy = null,
        float? spawnSecondRange = null, bool countKills = true, bool walkOnly = false, float? enemySpeed = null,
        float enemyReach = MeleeEnemy.Reach, bool blows = true)
    {
        var fighter = FighterTemplate.Add(scene, new Vector3(fighterX, FightArena.GroundTop + 1, 0));
        float y = FightArena.GroundTop + spawnHeight;
        float runIn = (enemySpeed ?? MeleeEnemy.SpeedIn(scene.Index)) * (LevelBanner.Lasts + SeenComingSeconds) + enemyReach;
        float left = MathF.Min(-FightArena.EdgeX, fighterX - runIn);
        float right = MathF.Max(FightArena.EdgeX, fighterX + runIn);
        FightArena.RunIn(scene, left, right);
        var wave = scene.Create(SceneNames.LevelScript).Add(new düşman1Spawn
        {
            düşman1 = enemy,
            SpawntPoints = FightArena.SpawnPoints(scene, new Vector2(left, y), new Vector2(right, y)),
        });
        if (maxEnemy is { } size) wave.maxEnemy = size;
        if (spawnSecondRange is { } range) wave.SpawnSecondRange = range;
        if (countKills) FightArena.KillCounter(scene);
        FightControls.Add(scene, fighter, walkOnly, blows);
        return wave;
    }
}
