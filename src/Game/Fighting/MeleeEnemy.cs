using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// A brawler of the wave levels: runs at the fighter, punches within reach, and is knocked out by
/// a blow of attack 1 (thrown straight back) or attack 2 (thrown in an arc). The two enemy kinds
/// differ only in their size, how they run and whether falling out of the level kills them.
/// </summary>
public abstract class MeleeEnemy : Script
{
    public const float Reach = 1.5f;
    private const int LedgeScene = 8;
    private const float LedgeSpeed = 8;
    private const float Speed = 4;
    private static readonly Vector3 ArcFlight = new(3, 14, 0);
    private static readonly Vector3 StraightFlight = new(20, 0, 0);

    public player player = null!;
    public AnimationController anim = null!;
    public bool dead;
    public bool dead2;
    public Vector3 deadPos;
    private float fırlamaHızı = 5;
    private int fırlamayönü = 1;
    public Collider2D punchCollider = null!;
    public float speed = Speed;
    private butonlar panel = null!;

    private readonly Action endPunch;

    private protected MeleeEnemy() => endPunch = EndPunch;

    /// <summary>The size of the drawing; its sign shows which way it faces.</summary>
    private protected abstract float Size { get; }

    /// <summary>Runs one frame's worth towards the fighter: +1 to the right, -1 to the left.</summary>
    private protected abstract void Run(float direction);

    /// <summary>Runs first on every frame tick.</summary>
    private protected virtual void BeforeTick() { }

    protected override void Start()
    {
        player = FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
        anim = Object.Get<AnimationController>()!;
        panel = ResultPanel.Of(Scene);
        if (SceneIndex == LedgeScene) speed = LedgeSpeed;
    }

    /// <summary>How fast the brawlers of scene <paramref name="sceneIndex"/> run, unless a template sets its own.</summary>
    public static float SpeedIn(int sceneIndex) => sceneIndex == LedgeScene ? LedgeSpeed : Speed;

    protected override void Tick()
    {
        BeforeTick();

        if (anim.IsInState(0, "getHit")) anim.SetBool("getHit", false);
        // The flight starts on the tick after the blow, once the knock-out has taken its start and direction.
        if (dead2 && anim.GetBool("v2_dead")) Fly(ArcFlight with { X = fırlamayönü * ArcFlight.X });
        if (dead2 && anim.GetBool("v1_dead")) Fly(StraightFlight with { X = fırlamayönü * StraightFlight.X });

        if (dead)
        {
            if (!dead2) KnockOut();
            Stand();
            return;
        }

        // A fallen fighter, or a level already decided, is not attacked any more.
        if (player.dead || panel.Decided)
        {
            Stand();
            return;
        }

        float own = Transform.Position.X;
        float fighter = player.Transform.Position.X;
        if (fighter > own) Transform.LocalScale = new Vector3(-Size, Size, Size);
        if (fighter < own) Transform.LocalScale = new Vector3(Size, Size, Size);

        if (Interpolation.Distance(Transform.Position, player.Transform.Position) <= Reach)
        {
            anim.SetBool("run", false);
            anim.SetBool("punch", true);
            return;
        }

        if (fighter > own) Run(1);
        if (fighter < own) Run(-1);
        anim.SetBool("run", true);
        anim.SetBool("punch", false);
    }

    protected override void OnTriggerEnter2D(SceneObject other) => TakeBlow(other);
    protected override void OnTriggerStay2D(SceneObject other) => TakeBlow(other);

    public void punchColliderr()
    {
        punchCollider.Enabled = true;
        After(0.12f, endPunch);
    }

    private void EndPunch() => punchCollider.Enabled = false;

    private void TakeBlow(SceneObject other)
    {
        bool standing = !dead;
        if (other.Name == "SpriteCollider2" && player.v2)
        {
            anim.SetBool("v2_dead", true);
            dead = true;
        }
        if (other.Name == "SpriteCollider1" && player.v1)
        {
            anim.SetBool("v1_dead", true);
            dead = true;
        }
        // Only the blow that fells it is heard, not the frames its volume stays on the fallen brawler.
        if (standing && dead) Object.Get<AudioSource>()?.Play();
    }

    private void Fly(Vector3 offset)
    {
        var target = deadPos + offset;
        Transform.Position = Interpolation.LerpUnclamped(Transform.Position, target, FrameTime * fırlamaHızı);
        fırlamaHızı = Interpolation.Lerp(fırlamaHızı, 4, FrameTime * 3);
    }

    private void KnockOut()
    {
        deadPos = Transform.Position;
        Object.Get<RigidBody2D>()!.GravityScale = 0;
        float own = Transform.Position.X;
        float fighter = player.Transform.Position.X;
        if (fighter > own) fırlamayönü = -1;
        if (fighter < own) fırlamayönü = 1;
        Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!.deadCount++;
        Destroy(Object, 2);
        dead2 = true;
    }

    private void Stand()
    {
        anim.SetBool("punch", false);
        anim.SetBool("run", false);
    }
}
