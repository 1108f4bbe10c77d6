using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>The hammer's thud, each time a swing reaches its far end and turns back.</summary>
public sealed class HammerSound : Script
{
    private level5 hammer = null!;
    private AudioSource voice = null!;
    private bool turned;

    protected override void Start()
    {
        hammer = Object.Get<level5>()!;
        voice = Object.Get<AudioSource>()!;
    }

    protected override void Tick()
    {
        if (hammer.indir && !turned) voice.Play();
        turned = hammer.indir;
    }
}
