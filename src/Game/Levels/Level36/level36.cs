using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>
/// The zombie shooter in two roles. The shooter (<see cref="zombie"/> false) sits on the aimed
/// object tagged "Player": it drops <see cref="EnemyCount"/> zombies at random moments, fires
/// along its forward axis (the fire button, or every frame while A is held) and wins when it has
/// killed as many as it dropped. A zombie (<see cref="zombie"/> true) falls, lands, walks at the
/// player and fails the level once it crosses the line in front of the player.
/// </summary>
public sealed class level36 : Script
{
    public const float GroundY = -2.5f;
    public const float SpawnHeight = 40;
    public const float SpawnZ = 12.23f;
    public const float FailZ = 3.23f;
    private const float FallSpeed = 15;
    private const float MinWait = 0.1f;
    private const float MaxWait = 3;
    private const float LeftmostSpawn = -1.71f;
    private const float RightmostSpawn = 1.14f;
    private const float BulletOut = 1.9f;
    private const float CorpseSeconds = 2;

    public Template bullet = null!;
    public bool zombie;
    private RayHit3D? rayHit;
    public int EnemyCount;
    internal int spawnedEnemy;
    public Template zombie_Obj = null!;
    private float sure;
    public SceneObject player = null!;
    internal int deadEnemy;
    public bool dead;

    protected override void Start() => player = FindWithTag(SceneNames.PlayerTag)!;

    protected override void Tick()
    {
        // Once decided, the zombies stand, no more drop and the gun is silent.
        if (Panel.Decided) return;
        if (zombie)
        {
            Walk();
            return;
        }
        if (Input.Down(ZombieYard.Fire)) shot();
        Spawn();
    }

    /// <summary>Fires one shot along the aim: a bullet to see, and a ray that kills the first zombie it meets.</summary>
    public void shot()
    {
        if (Panel.Decided) return;
        // The bullet goes out from the world's origin along the aim, wherever the shooter stands.
        Instantiate(bullet, Transform.Forward * BulletOut, Transform.Rotation);
        rayHit = Scene.Physics3D.RayCast(Transform.Position, Transform.Forward);
        if (rayHit is not { } hit) return;
        var root = hit.Object.Root;
        if (root.Get<AnimationController>() is not { } animator || root.Get<level36>()!.dead) return;

        animator.SetBool(ZombieFigure.DeadParameter, true);
        var victim = root.Get<level36>()!;
        victim.Enabled = false;
        victim.dead = true;
        deadEnemy++;
        Destroy(root, CorpseSeconds);
        if (deadEnemy == EnemyCount) Panel.başardın = true;
    }

    /// <summary>A fresh threshold every frame: the gaps between zombies are random, never under a tenth of a second.</summary>
    private void Spawn()
    {
        if (spawnedEnemy >= EnemyCount) return;
        float threshold = Random.Range(MinWait, MaxWait);
        if (sure < threshold)
        {
            sure += FrameTime;
            return;
        }
        sure = 0;
        float x = Random.Range(LeftmostSpawn, RightmostSpawn);
        Instantiate(zombie_Obj, new Vector3(x, SpawnHeight, SpawnZ), Quaternion.Identity);
        spawnedEnemy++;
    }

    private void Walk()
    {
        var animator = Object.Get<AnimationController>()!;
        var at = Transform.Position;
        if (at.Y > GroundY)
        {
            Transform.Position = at - new Vector3(0, FallSpeed * FrameTime, 0);
            animator.SetBool(ZombieFigure.FallingParameter, true);
            return;
        }
        Transform.Position = at with { Y = GroundY };
        animator.SetBool(ZombieFigure.FallingParameter, false);
        var target = player.Transform.Position;
        Transform.LookAt(new Vector3(target.X, GroundY, target.Z));
        // The world's forward axis taken as a local step: the walk veers past the line to the player by its heading.
        Transform.Translate(-Transform.Forward * FrameTime);
        if (Transform.Position.Z < FailZ) Panel.GameOver = true;
    }

    private butonlar Panel => ResultPanel.Of(Scene);
}
