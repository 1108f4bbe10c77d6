using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// Level 16's one script in three roles, chosen on start. On "levelScript", beside the wave, it
/// picks the kind of each next attacker, shows the fighter's health on the bar "aaaa" and fails the
/// level once the health is gone. On an attacker (tag "human") it runs at the fighter, swings at it
/// from within 3 units, and falls, counted and crying out, when a rifle round hits it. On an attacker's
/// hit area "trig" it costs the fighter 10 health on each new touch while its attacker stands.
/// </summary>
public sealed class level16 : Script
{
    public const string HumanTag = "human";
    public const string HitArea = "trig";
    public const string HealthBar = "aaaa";

    /// <summary>The name of child 0 of a rifle round's root, by which an attacker knows what hit it.</summary>
    public const string RoundMark = "rifleİcon";

    private const int Damage = 10;
    public const float Reach = 3;
    public const float RunSpeed = 10;
    private const int FullHealth = 100;

    private bool human;
    private bool levelScript;
    public Transform player = null!;
    private float hiz = RunSpeed;
    private bool dead;
    private bool dead2;
    public Template[] karekterler = new Template[5];
    public düşman1Spawn sp = null!;
    public UiRect tex = null!;
    public bool trigger;
    public AudioClip ses = null!;

    private player fighter = null!;
    private AnimationController anim = null!;

    protected override void Start()
    {
        if (Object.Name == HitArea) trigger = true;
        if (Object.Tag == HumanTag)
        {
            human = true;
            anim = Object.Get<AnimationController>()!;
        }
        if (Object.Name == SceneNames.LevelScript)
        {
            levelScript = true;
            sp = Object.Get<düşman1Spawn>()!;
            tex = Find(HealthBar)!.Get<UiRect>()!;
        }
        var fighterObject = FindWithTag(SceneNames.PlayerTag)!;
        player = fighterObject.Transform;
        fighter = fighterObject.Get<player>()!;
    }

    protected override void Tick()
    {
        if (human) human_();
        if (!levelScript) return;

        // Asked on every tick, so the failure and the fighter's fall are set again while it lasts.
        if (fighter.can <= 0)
        {
            FightResult.Fail(Scene);
            fighter.dead = true;
        }
        // Drawn again on every tick once the wait is over; the spawner copies the last one drawn.
        if (sp.SpawnSeconds > sp.SpawnTargetSeconds) sp.düşman1 = karekterler[Random.Range(0, karekterler.Length)];
        tex.Transform.LocalScale = fighter.can >= 1 ? new Vector3(fighter.can / (float)FullHealth, 1, 1) : new Vector3(0, 1, 1);
    }

    protected override void OnTriggerEnter2D(SceneObject other)
    {
        var root = other.Root;
        if (root.Tag == SceneNames.PlayerTag && trigger && !Object.Root.Get<level16>()!.dead) fighter.can -= Damage;
        if (root.GetChild(0).Name == RoundMark) dead = true;
    }

    private void human_()
    {
        if (dead)
        {
            if (!dead2)
            {
                anim.SetBool("dead", true);
                Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!.deadCount++;
                Object.Get<AudioSource>()!.PlayOneShot(ses);
                dead2 = true;
            }
            return;
        }

        float own = Transform.Position.X;
        float target = player.Position.X;
        if (MathF.Abs(target - own) > Reach)
        {
            float d = FrameTime * hiz;
            if (target > own)
            {
                Transform.Translate(new Vector3(d, 0, 0));
                Transform.LocalScale = new Vector3(-1, 1, 1);
            }
            else
            {
                Transform.Translate(new Vector3(-d, 0, 0));
                Transform.LocalScale = new Vector3(1, 1, 1);
            }
            anim.SetBool("run", true);
        }
        else
        {
            anim.SetBool("run", false);
            // Never cleared: once it has come this close, it swings whenever it stands within reach.
            anim.SetBool("attack", true);
        }
    }
}
