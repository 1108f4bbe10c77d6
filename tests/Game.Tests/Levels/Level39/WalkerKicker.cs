using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level39;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level39;

/// <summary>
/// Level 39 played as a person watching the street: it sees each walker come and how fast, and taps
/// the kick once for it, early enough (for its own lag and the kick's swing) that the foot is out
/// while the walker is on the yellow patch. A walker still coming after its kick was missed gets
/// another while there is room.
/// </summary>
internal static class WalkerKicker
{
    private static readonly float PatchMiddle = (Level39Scene.Within.Near + Level39Scene.Within.Far) / 2;
    private const float Strike = (KickRig.FootOutAt + KickRig.FootInAt) / 2;

    /// <param name="press">puts the finger down for a kick (a key or the button)</param>
    /// <param name="lift">lifts it again</param>
    public static void Play(GameRuntime runtime, double seconds, Action<InputFrame> press, Action<InputFrame> lift)
    {
        var seen = new Dictionary<SceneObject, float>();
        var kickedFor = new Dictionary<SceneObject, double>();
        double kickerSeenAt = float.NaN, lastKick = double.NegativeInfinity;
        bool down = false;
        WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın || runtime.Panel().GameOver, seconds, (scene, input) =>
        {
            double dt = 1.0 / GamePlay.Fps, now = runtime.Time;
            if (down)
            {
                lift(input);
                down = false;
            }
            var kicker = scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position.X;
            float kickerSpeed = double.IsNaN(kickerSeenAt) ? Level39Scene.KickerSpeed : (float)((kicker - kickerSeenAt) / dt);
            kickerSeenAt = kicker;
            for (int i = 0; i < Level39Scene.Walkers.Length; i++)
            {
                var walker = scene.Find("walker" + i)!;
                float x = walker.Transform.Position.X;
                float speed = seen.TryGetValue(walker, out float before) ? (float)((before - x) / dt) : 0;
                seen[walker] = x;
                // Standing, knocked flying or not yet seen moving: nothing to kick.
                if (speed <= 0) continue;
                if (kickedFor.TryGetValue(walker, out double at) && now < at + KickRig.KickLength + PlayerHand.Lead) continue;
                float coming = x - kicker - (speed + kickerSpeed) * (float)PlayerHand.Lead - speed * Strike;
                if (coming > PatchMiddle || now + PlayerHand.Lead < lastKick + KickRig.KickLength) continue;
                press(input);
                down = true;
                kickedFor[walker] = now;
                lastKick = now + PlayerHand.Lead;
                return;
            }
        });
    }
}
