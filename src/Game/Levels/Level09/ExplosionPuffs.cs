using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// Draws each explosion frame as a cluster of puffs: the car shows and hides a frame's own
/// sprite, and the puffs around it (its children) follow that sprite.
/// </summary>
public sealed class ExplosionPuffs : Script
{
    private araba9 car = null!;

    protected override void Start() => car = Object.Root.Get<araba9>()!;

    protected override void LateTick()
    {
        if (!car.dead) return;
        var frames = Object.Children;
        for (int f = 0; f < frames.Count; f++)
        {
            var frame = frames[f];
            bool shown = frame.Get<Sprite>()!.Enabled;
            var puffs = frame.Children;
            for (int p = 0; p < puffs.Count; p++) puffs[p].Get<Sprite>()!.Enabled = shown;
        }
    }
}
