using LittleLevels.Game.LevelFlow;
using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level06;

/// <summary>
/// A raider of level 6: it closes in on the fighter, kills the fighter when it reaches the horse
/// "at", and dies itself when it touches the fighter.
/// </summary>
public sealed class düşman6 : Script
{
    private const float Reach = 1.5f;
    private const float Size = 0.6150281f;
    private const float GoneAfter = 0.1f;

    public bool dead;
    public bool dead2;
    public SceneObject playerr = null!;
    private player player = null!;
    public float speed;
    public AudioClip muck = null!;

    protected override void Start()
    {
        playerr = FindWithTag(SceneNames.PlayerTag)!;
        player = playerr.Get<player>()!;
    }

    protected override void Tick()
    {
        if (dead)
        {
            if (dead2) return;
            Destroy(Object, GoneAfter);
            Find(SceneNames.LevelScript)!.Get<level6>()!.deadCount++;
            dead2 = true;
            return;
        }

        if (player.dead) return;

        float own = Transform.Position.X;
        float fighter = playerr.Transform.Position.X;
        if (fighter > own) Transform.LocalScale = new Vector3(-Size, Size, 0);
        if (fighter < own) Transform.LocalScale = new Vector3(Size, Size, 0);

        if (Interpolation.Distance(Transform.Position, playerr.Transform.Position) <= Reach) return;

        if (fighter > own) Transform.Translate(new Vector3(speed * FrameTime, 0, 0));
        if (fighter < own) Transform.Translate(new Vector3(-speed * FrameTime, 0, 0));
    }

    protected override void OnTriggerEnter2D(SceneObject other) => Meet(other, withSound: true);
    protected override void OnTriggerStay2D(SceneObject other) => Meet(other, withSound: false);

    private void Meet(SceneObject other, bool withSound)
    {
        if (other.Name == "at")
        {
            player.dead = true;
            Object.Get<AnimationController>()!.SetBool("muck", true);
            if (withSound) Object.Get<AudioSource>()!.PlayOneShot(muck);
        }
        if (other.Tag == SceneNames.PlayerTag)
        {
            dead = true;
            Object.Get<AnimationController>()!.SetBool("muck", true);
        }
    }
}
