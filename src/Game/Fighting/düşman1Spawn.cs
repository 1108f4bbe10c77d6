using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// The wave on "levelScript": copies the enemy template at one of two spawn points after each
/// random wait until the wave is out, and wins the level once as many enemies are down as it holds.
/// </summary>
public sealed class düşman1Spawn : Script
{
    private const int CrowdScene = 4;
    public const int CrowdSize = 32;
    private const int LongArmScene = 3;

    /// <summary>The wave of a level that names no size of its own.</summary>
    public const int WaveSize = 24;

    public int maxEnemy = WaveSize;
    public int currentEnemy;
    public float SpawnTargetSeconds;
    public float SpawnSeconds;
    public SceneObject[] SpawntPoints = new SceneObject[2];
    public Template düşman1 = null!;
    public float SpawnSecondRange;
    public int deadCount;

    protected override void Start()
    {
        WaveSpawn.AtRandomPoint(this, düşman1, SpawntPoints);
        if (RangeOfScene(SceneIndex) is { } range) SpawnSecondRange = range;
        if (SceneIndex == CrowdScene) maxEnemy = CrowdSize;
        if (SceneIndex == LongArmScene) StartRoutine(onikisaniyebekle());
        SpawnTargetSeconds = Random.Range(0f, SpawnSecondRange);
        currentEnemy++;
    }

    protected override void Tick()
    {
        // Once the level is decided the wave stops coming.
        if (ResultPanel.Of(Scene).Decided) return;
        if (currentEnemy < maxEnemy)
        {
            if (SpawnSeconds < SpawnTargetSeconds)
            {
                SpawnSeconds += FrameTime;
            }
            else
            {
                WaveSpawn.AtRandomPoint(this, düşman1, SpawntPoints);
                SpawnTargetSeconds = Random.Range(0f, SpawnSecondRange);
                SpawnSeconds = 0;
                currentEnemy++;
            }
        }

        if (deadCount >= maxEnemy) FightResult.Win(Scene);
    }

    /// <summary>The upper bound of the waits in the levels that fix it; null keeps the scene's value.</summary>
    private static float? RangeOfScene(int scene) => scene switch
    {
        1 or LongArmScene => 4.5f,
        CrowdScene or 8 => 2f,
        5 => 3f,
        7 => 3.5f,
        _ => null,
    };

    private IEnumerable<Wait> onikisaniyebekle()
    {
        yield return Wait.Seconds(12);
        SpawnSecondRange = 1;
    }
}
