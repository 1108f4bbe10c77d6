using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>
/// A walker coming in from the right. Caught by a foot in the hitting phase it is out, counted once,
/// and the last one out wins the level; one that gets within 0.7 of the kicker along x fails it.
/// Once the level is decided the walkers stand.
/// </summary>
public sealed class xbot : Script
{
    public const float Reach = 0.7f;

    public float speed;
    internal SceneObject player = null!;
    public bool dead;
    internal yBot yBot = null!;
    internal bool a;

    protected override void Start()
    {
        player = FindWithTag(SceneNames.PlayerTag)!;
        yBot = player.Get<yBot>()!;
        yBot.EnemyCount += 1;
    }

    protected override void Tick()
    {
        if (Panel.Decided) return;
        Transform.Position += new Vector3(-1, 0, 0) * (FrameTime * speed);
        if (Transform.Position.X < player.Transform.Position.X + Reach && !yBot.dead && !dead)
        {
            player.Get<AnimationController>()!.Enabled = false;
            yBot.dead = true;
            Object.Get<AnimationController>()!.Enabled = false;
            dead = true;
            Enabled = false;
            Panel.GameOver = true;
        }
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        var root = other.Root;
        if (root.Tag != SceneNames.PlayerTag || root == Object.Root || a || !root.Get<yBot>()!.hitting) return;
        Object.Get<AnimationController>()!.Enabled = false;
        dead = true;
        Enabled = false;
        yBot.EnemyCount -= 1;
        if (yBot.EnemyCount <= 0) Panel.başardın = true;
        a = true;
    }

    private butonlar Panel => ResultPanel.Of(Scene);
}
