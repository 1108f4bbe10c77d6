using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>Plays the car's explosion once, on the first frame after a rocket has hit it.</summary>
public sealed class WreckSound : Script
{
    public AudioClip Clip = null!;

    private araba9 car = null!;
    private AudioSource source = null!;
    private bool played;

    protected override void Start()
    {
        car = Object.Get<araba9>()!;
        source = Object.Get<AudioSource>()!;
    }

    protected override void Tick()
    {
        if (played || !car.dead) return;
        source.PlayOneShot(Clip);
        played = true;
    }
}
