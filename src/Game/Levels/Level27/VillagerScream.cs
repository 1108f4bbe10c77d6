using LittleLevels.Game.Levels.Level02;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>A villager screams once as the fire catches it.</summary>
public sealed class VillagerScream : Script
{
    private bool screamed;

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        if (screamed) return;
        screamed = true;
        Object.Get<AudioSource>()!.PlayOneShot(ScreamSounds.Human);
    }
}
