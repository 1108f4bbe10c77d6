using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>Plays a clip once from its object's audio source as the object starts: a rocket's launch.</summary>
public sealed class SoundOnStart : Script
{
    public AudioClip Clip = null!;

    protected override void Start() => Object.Get<AudioSource>()!.PlayOneShot(Clip);
}
