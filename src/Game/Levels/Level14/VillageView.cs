using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>
/// Draws each damage stage of its village whole: the parts of a stage show exactly while the
/// stage's own sprite is on. When a later stage comes on, a fiery blast and its sound go off,
/// a bigger crash for the last.
/// </summary>
public sealed class VillageView : Script
{
    private const int Stages = 6;
    private static readonly Vector3 BlastHeight = new(0, 1.1f, 0);

    private readonly List<Sprite>[] parts = new List<Sprite>[Stages];
    private int shown;

    protected override void Start()
    {
        for (int i = 0; i < Stages; i++)
        {
            parts[i] = [];
            var stage = Object.GetChild(i);
            foreach (var child in stage.Children) Collect(child, parts[i]);
        }
        Show(0);
    }

    protected override void LateTick()
    {
        int stage = shown;
        for (int i = 0; i < Stages; i++)
            if (Object.GetChild(i).Get<Sprite>()!.Enabled) stage = i;
        if (stage == shown) return;
        if (stage > shown)
        {
            Object.Get<AudioSource>()!.PlayOneShot(stage == Stages - 1 ? BombSounds.Crash : BombSounds.Boom);
            Blast.At(Scene, Blast.Fire, Transform.Position + BlastHeight);
        }
        Show(stage);
    }

    private void Show(int stage)
    {
        shown = stage;
        for (int i = 0; i < Stages; i++)
            foreach (var sprite in parts[i]) sprite.Enabled = i == stage;
    }

    private static void Collect(SceneObject o, List<Sprite> into)
    {
        into.AddRange(o.GetAll<Sprite>());
        foreach (var child in o.Children) Collect(child, into);
    }
}
