using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>
/// Fights a wave as a player watching the street: when a brawler still on its feet comes within
/// reach of a blow (judged as far ahead as the hand is late), the fighter turns to it and strikes,
/// a punch and a kick in turn, and waits for the blow to end before the next.
/// </summary>
internal sealed class Brawl(KeyBindings keys)
{
    /// <summary>How far in front a blow reaches, and how long after the key it lands.</summary>
    private const float Strike = 1.9f;
    private const float BlowLands = 0.07f;
    private const float BrawlerSpeed = 4;
    /// <summary>A new blow starts only once the last is over.</summary>
    private const double BlowSeconds = 0.4;

    private int facing = 1;
    private bool kick;
    private double readyAt;
    private readonly List<Key> up = [];

    /// <summary>Fights until the level is decided or <paramref name="seconds"/> have passed.</summary>
    public static void Fight(GameRuntime runtime, double seconds)
    {
        var brawl = new Brawl(runtime.Keys);
        WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().bitti, seconds, brawl.React);
    }

    public void React(Scene scene, InputFrame frame)
    {
        foreach (var key in up) frame.KeyUp(key);
        up.Clear();
        if (scene.Clock.Time < readyAt) return;
        float x = scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position.X;
        float reach = Strike + BrawlerSpeed * (BlowLands + (float)PlayerHand.Lead);
        var near = scene.FindAllWithTag(KnockOut.EnemyTag)
            .Where(o => o.Get<MeleeEnemy>() is { dead: false })
            .Select(o => o.Transform.Position.X - x)
            .Where(dx => MathF.Abs(dx) <= reach)
            .OrderBy(MathF.Abs)
            .ToList();
        if (near.Count == 0) return;
        int side = near[0] > 0 ? 1 : -1;
        if (side != facing)
        {
            Tap(frame, keys[side > 0 ? FighterKeys.Right : FighterKeys.Left]);
            facing = side;
        }
        Tap(frame, keys[kick ? FighterKeys.Kick : FighterKeys.Punch]);
        kick = !kick;
        readyAt = scene.Clock.Time + BlowSeconds;
    }

    private void Tap(InputFrame frame, Key key)
    {
        frame.KeyDown(key);
        up.Add(key);
    }
}
