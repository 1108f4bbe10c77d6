using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>
/// Fights a wave as a player watching the street. The brawler that will strike first (the one
/// that has stood winding up longest, else the nearest on its way) is the one to fell: once it is
/// close enough that a blow, landing as late as the hand is, finds it in reach, the fighter turns
/// to it if it is drawn facing away and punches. The player counts the brawlers that blow will
/// fell as done until it has landed, so the next blow goes to the next brawler, and starts no
/// blow while the last may still be running (a key pressed mid-blow is lost with it).
/// </summary>
internal sealed class Brawl(KeyBindings keys)
{
    /// <summary>How far in front the fists reach a brawler's middle, with room for the hand's slip.</summary>
    private const float Aim = 1.65f;
    /// <summary>The blow reaches a brawler's middle from just behind the fighter's own out to this far.</summary>
    private const float Behind = -0.1f, Front = 2f;
    private const float BlowLands = 0.07f;
    private const float BrawlerSpeed = 4;
    /// <summary>The punch lasts 0.34 s; this much between keys keeps the next out of it however the hand slips.</summary>
    private const double BlowSeconds = 0.5;

    /// <summary>After the blow has landed, this long to see whether it felled them.</summary>
    private const double Felled = 0.05;

    private double readyAt;
    private readonly List<Key> up = [];
    private readonly Dictionary<SceneObject, double> windingUpSince = [];
    private readonly Dictionary<SceneObject, double> doneUntil = [];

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
        double now = scene.Clock.Time;
        var fighter = scene.FindWithTag(SceneNames.PlayerTag)!.Transform;
        float x = fighter.Position.X;
        float late = BlowLands + (float)PlayerHand.Lead;

        var standing = scene.FindAllWithTag(KnockOut.EnemyTag)
            .Where(o => o.Get<MeleeEnemy>() is { dead: false })
            .Select(o => (Brawler: o, Dx: o.Transform.Position.X - x))
            .ToList();
        foreach (var gone in windingUpSince.Keys.Except(standing.Select(b => b.Brawler)).ToList()) windingUpSince.Remove(gone);
        foreach (var (brawler, dx) in standing)
            if (MathF.Abs(dx) <= MeleeEnemy.Reach + 0.05f) windingUpSince.TryAdd(brawler, now);
        if (now < readyAt) return;

        // Where each brawler will be when a blow started now lands.
        var ahead = standing
            .Where(b => !(doneUntil.TryGetValue(b.Brawler, out double until) && now < until))
            .Select(b => (b.Brawler, Dx: b.Dx - MathF.Sign(b.Dx) * MathF.Min(BrawlerSpeed * late, MathF.Max(0, MathF.Abs(b.Dx) - MeleeEnemy.Reach))))
            .OrderBy(b => windingUpSince.TryGetValue(b.Brawler, out double since) ? since : double.MaxValue)
            .ThenBy(b => MathF.Abs(b.Dx))
            .ToList();
        if (ahead.Count == 0 || MathF.Abs(ahead[0].Dx) > Aim) return;

        int side = ahead[0].Dx > 0 ? 1 : -1;
        if (MathF.Sign(fighter.LocalScale.X) != side) Tap(frame, keys[side > 0 ? FighterKeys.Right : FighterKeys.Left]);
        Tap(frame, keys[FighterKeys.Punch]);
        readyAt = now + BlowSeconds;
        foreach (var (brawler, dx) in ahead)
            if (side * dx is >= Behind and <= Front) doneUntil[brawler] = now + late + PlayerHand.TimingSlip + Felled;
    }

    private void Tap(InputFrame frame, Key key)
    {
        frame.KeyDown(key);
        up.Add(key);
    }
}
