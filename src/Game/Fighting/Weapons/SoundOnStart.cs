using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>Plays its object's sound once, as soon as the object is in the scene.</summary>
public sealed class SoundOnStart : Script
{
    protected override void Start() => Object.Get<AudioSource>()!.Play();
}
