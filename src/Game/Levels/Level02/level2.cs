using System.Globalization;
using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level02;

/// <summary>
/// Level 2, on "levelScript2": ninjas come one after another along its children, the waypoints;
/// one that reaches the end of the path kicks the fighter dead. <see cref="aehh"/> sets off a
/// human scream, then a sheep's, and then the pendulum drops once; a ninja it strikes falls away
/// and is removed, and when the last one is gone the level is won.
/// </summary>
public sealed class level2 : Script
{
    private const int KickWaypoint = 2;
    private const float ReachDistance = 1;
    private const float KickDistance = 0.1f;
    private const float RushSpeed = 50;
    private const float FallSpeed = 150;
    private const float DropSpeed = 100;
    private const float DropBottom = -19;
    private const float HangHeight = 18;

    public SceneObject? ninja;
    public Template ninja_prefab = null!;
    public int targetID;
    public float speed;
    public AudioSource auSource = null!;
    public AudioClip human_Scream = null!;
    public AudioClip sheep_Scream = null!;
    public bool scream;
    public bool humanScream;
    public bool sheepScream;
    public bool sarkaç;
    public SceneObject Sarrka_Obje = null!;
    public bool ninja_dead;
    public Transform spawnPoint = null!;
    public int ninjaCount;
    public int nişaSayısı;
    public Label düşmanSayısıGöster = null!;

    private (int Count, int Total) shown = (-1, -1);

    protected override void Start()
    {
        speed = WalkSpeed();
        ShowCount();
    }

    protected override void Tick()
    {
        if (ninja is { IsDestroyed: false } walking)
        {
            float d = Vector3.Distance(walking.Transform.Position, Waypoint(targetID));
            if (d < ReachDistance)
            {
                if (targetID < Object.ChildCount - 1) targetID++;
                if (d < KickDistance && targetID == KickWaypoint)
                {
                    walking.Get<AnimationController>()!.SetBool("tekme", true);
                    FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead = true;
                }
            }
        }
        else if (ninjaCount < nişaSayısı)
        {
            ninja = Instantiate(ninja_prefab, spawnPoint.Position);
            ShowCount();
            ninjaCount++;
            speed = WalkSpeed();
            ninja_dead = false;
            targetID = 0;
        }
        else
        {
            ShowCount();
            FightResult.Win(Scene);
        }

        // Without a ninja (a level of none) there is nothing to move; the scream and the pendulum still work.
        if (ninja is { IsDestroyed: false } current)
        {
            var at = current.Transform.Position;
            current.Transform.Position = ninja_dead
                ? at with { Y = at.Y - FrameTime * FallSpeed }
                : Interpolation.MoveTowards(at, Waypoint(targetID), FrameTime * speed);
        }

        // Only the walk to the first waypoint is slow; the rest of the path is a rush.
        if (targetID >= 1) speed = RushSpeed;

        Scream_();

        if (sarkaç)
        {
            var pendulum = Sarrka_Obje.Transform;
            var at = pendulum.Position;
            if (at.Y > DropBottom)
            {
                pendulum.Position = at with { Y = at.Y - FrameTime * DropSpeed };
            }
            else
            {
                pendulum.Position = at with { Y = HangHeight };
                scream = false;
                humanScream = false;
                sheepScream = false;
                sarkaç = false;
            }
        }
    }

    /// <summary>Starts the scream chain that drops the pendulum; bound to the "Scream!" button.</summary>
    public void aehh()
    {
        if (!scream) scream = true;
    }

    private void Scream_()
    {
        if (scream)
        {
            if (auSource.IsPlaying) humanScream = true;
            else if (!humanScream) auSource.PlayOneShot(human_Scream);
            else if (!sheepScream)
            {
                auSource.PlayOneShot(sheep_Scream);
                sheepScream = true;
            }
        }
        if (sheepScream && !auSource.IsPlaying) sarkaç = true;
    }

    private Vector3 Waypoint(int index) => Object.GetChild(index).Transform.Position;

    private float WalkSpeed() => Random.Range(8, 10);

    /// <summary>"2/5": the ninjas removed so far out of all of them; written again only when it changes.</summary>
    private void ShowCount()
    {
        if (shown == (ninjaCount, nişaSayısı)) return;
        shown = (ninjaCount, nişaSayısı);
        düşmanSayısıGöster.Text = string.Create(CultureInfo.InvariantCulture, $"{ninjaCount}/{nişaSayısı}");
    }
}
