using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level06;

/// <summary>
/// Level 6: raiders come from both sides for the horse "at"; the fighter kills each one it walks
/// into. The level is won at <see cref="maxEnemy"/> kills and lost when the fighter is killed.
/// </summary>
public sealed class level6 : Script
{
    private const float ShortestWait = 1;

    public player pl = null!;
    public SceneObject PlayerR = null!;
    public int currentEnemy;
    public int maxEnemy;
    public float SpawnSeconds;
    public float SpawnTargetSeconds;
    public float SpawnSecondRange = 3;
    public Template düşman6 = null!;
    public SceneObject[] SpawntPoints = new SceneObject[2];
    public int deadCount;

    protected override void Start()
    {
        PlayerR = FindWithTag(SceneNames.PlayerTag)!;
        pl = PlayerR.Get<player>()!;
        SpawnSecondRange = 3;
    }

    protected override void Tick()
    {
        if ((pl.sag || Input.Pressed(FighterKeys.Right)) && !pl.dead) PlayerR.Transform.LocalScale = new Vector3(1, 1, 0);
        if ((pl.sol || Input.Pressed(FighterKeys.Left)) && !pl.dead) PlayerR.Transform.LocalScale = new Vector3(-1, 1, 0);

        if (currentEnemy < maxEnemy)
        {
            if (SpawnSeconds < SpawnTargetSeconds)
            {
                SpawnSeconds += FrameTime;
            }
            else
            {
                WaveSpawn.AtRandomPoint(this, düşman6, SpawntPoints);
                SpawnTargetSeconds = Random.Range(ShortestWait, SpawnSecondRange);
                SpawnSeconds = 0;
                currentEnemy++;
            }
        }

        if (deadCount >= maxEnemy) FightResult.Win(Scene);
        if (pl.dead) FightResult.Fail(Scene);
    }
}
