using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>
/// Level 29's one script in three roles, told apart by the name of its object's first child: a
/// laser ("lazer") flies straight on; an enemy cube ("enemyCube") flies straight at the player and
/// is destroyed by whatever but the player it touches, the player's touch losing the level; the
/// player (anything else) sends the cubes in from far ahead one after another and fires lasers on
/// A or <see cref="fire"/>. Destroying every cube wins.
/// </summary>
public sealed class level29 : Script
{
    public const string LaserRole = "lazer";
    public const string CubeRole = "enemyCube";
    public const string PlayerMark = "cam";

    private const float LaserSpeed = 100;
    private const float LaserSeconds = 4;
    private const float CubeSpeed = 35;
    private const float SpawnAfter = 3;
    private const float SpawnZ = 342;

    public Template lazer = null!;
    private bool lazer_;
    public Template enemyCube = null!;
    private float second;
    private bool enemyCube_;
    private SceneObject player = null!;
    public int EnemyCount;
    private int a;
    private int c;
    private bool b;

    protected override void Start()
    {
        string first = Object.GetChild(0).Name;
        if (first == LaserRole) lazer_ = true;
        else if (first == CubeRole)
        {
            enemyCube_ = true;
            player = FindWithTag(SceneNames.PlayerTag)!;
        }
        c = EnemyCount;
    }

    protected override void Tick()
    {
        if (lazer_)
        {
            Transform.Translate(new Vector3(0, 0, LaserSpeed * FrameTime));
            return;
        }
        // Once decided, the cubes stop where they are, no more come and the cannon is silent.
        if (Panel.Decided) return;
        if (enemyCube_)
        {
            Transform.LookAt(player.Transform.Position);
            Transform.Translate(new Vector3(0, 0, CubeSpeed * FrameTime));
            return;
        }
        Spawn();
        if (Input.Pressed(Level29Scene.Fire)) fire();
    }

    /// <summary>One laser from the player, along its aim; it flies for four seconds, through whatever it meets.</summary>
    public void fire()
    {
        var shot = Instantiate(lazer, Transform.Position, Transform.Rotation);
        Destroy(shot, LaserSeconds);
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        if (!enemyCube_ || Panel.Decided) return;
        if (other.GetChild(0).Name == PlayerMark)
        {
            Panel.GameOver = true;
            return;
        }
        if (b) return;
        Destroy(Object);
        var shooter = FindWithTag(SceneNames.PlayerTag)!.Get<level29>()!;
        shooter.EnemyCount -= 1;
        b = true;
        if (shooter.EnemyCount == 0) Panel.başardın = true;
    }

    private butonlar Panel => ResultPanel.Of(Scene);

    /// <summary>The timer runs at twice the frame time up to 3, so a cube comes about every 1.5 seconds until all have come.</summary>
    private void Spawn()
    {
        second += FrameTime;
        if (second < SpawnAfter)
        {
            second += FrameTime;
            return;
        }
        if (a >= c) return;
        second = 0;
        int x = Random.Range(-110, 110);
        int y = Random.Range(-50, 50);
        Instantiate(enemyCube, new Vector3(x, y, SpawnZ), Quaternion.Identity);
        a += 1;
    }
}
