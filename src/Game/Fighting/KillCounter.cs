using System.Globalization;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>Shows the wave's knock-outs against its size ("Kills 3 / 24") on the label of its own object.</summary>
public sealed class KillCounter : Script
{
    private Label label = null!;
    private düşman1Spawn? wave;
    private level6? raid;
    private (int Dead, int Max) shown = (-1, -1);

    protected override void Start()
    {
        label = Object.Get<Label>()!;
        var levelScript = Find(SceneNames.LevelScript)!;
        wave = levelScript.Get<düşman1Spawn>();
        raid = levelScript.Get<level6>();
        Show();
    }

    protected override void LateTick() => Show();

    private void Show()
    {
        var now = wave is not null ? (wave.deadCount, wave.maxEnemy) : (raid!.deadCount, raid.maxEnemy);
        if (now == shown) return;
        shown = now;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"Kills {now.Item1} / {now.Item2}");
    }
}
