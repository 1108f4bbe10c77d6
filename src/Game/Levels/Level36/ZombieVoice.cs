using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>Gives a zombie its sounds from what its animation controller shows: a thump when it lands, a splat when it is shot.</summary>
public sealed class ZombieVoice : Script
{
    private AnimationController animator = null!;
    private AudioSource voice = null!;
    private bool wasFalling;
    private bool wasDead;

    protected override void Start()
    {
        animator = Object.Get<AnimationController>()!;
        voice = Object.Get<AudioSource>()!;
    }

    protected override void LateTick()
    {
        bool falling = animator.GetBool(ZombieFigure.FallingParameter);
        bool dead = animator.GetBool(ZombieFigure.DeadParameter);
        if (dead && !wasDead) voice.PlayOneShot(ZombieSounds.Splat);
        else if (wasFalling && !falling && !dead) voice.PlayOneShot(ZombieSounds.Thud);
        wasFalling = falling;
        wasDead = dead;
    }
}
