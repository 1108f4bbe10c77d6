using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support;

/// <summary>
/// Plays like a player who watches the screen: before each frame, a reaction looks at the scene
/// and adds the key and pointer events the player makes in that frame, as a host would (through the
/// player's hand, if one is playing).
/// </summary>
public static class WatchingPlayer
{
    public static void Play(GameRuntime runtime, double seconds, Action<Scene, InputFrame> react) =>
        PlayUntil(runtime, () => false, seconds, react);

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="maxSeconds"/> have passed; true if it held.</summary>
    public static bool PlayUntil(GameRuntime runtime, Func<bool> done, double maxSeconds, Action<Scene, InputFrame>? react = null)
    {
        var frame = new InputFrame();
        for (int i = (int)Math.Round(maxSeconds * GamePlay.Fps); i > 0; i--)
        {
            if (done()) return true;
            frame.Clear();
            react?.Invoke(runtime.Scene, frame);
            PlayerHand.Current?.Pass(frame);
            runtime.Frame(1f / GamePlay.Fps, frame);
        }
        return done();
    }
}
