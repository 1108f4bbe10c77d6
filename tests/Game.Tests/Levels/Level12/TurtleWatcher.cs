using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level12;

/// <summary>
/// A level 12 player: a moment after the turtle starts an attack it holds the dodge it picks
/// for that attack, and lets go once the turtle is back at rest.
/// </summary>
internal sealed class TurtleWatcher(Func<string, Key?> dodge, double reactionSeconds = 0.35)
{
    private string state = "rest";
    private int framesInState;
    private Key? held;

    /// <summary>Hops over the low spin and ducks under the high leap.</summary>
    public static Key? Right(string attack) => attack == "high" ? Key.S : Key.W;

    public static string Attack(Scene scene) => scene.Find("turtle")!.Get<AnimationController>()!.CurrentState(0);

    public void React(Scene scene, InputFrame frame)
    {
        var now = Attack(scene);
        framesInState = now == state ? framesInState + 1 : 0;
        state = now;
        if (now == "rest")
        {
            Release(frame);
            return;
        }
        if (held is null && framesInState >= reactionSeconds * 60 && dodge(now) is { } key)
        {
            frame.KeyDown(key);
            held = key;
        }
    }

    private void Release(InputFrame frame)
    {
        if (held is not { } key) return;
        frame.KeyUp(key);
        held = null;
    }
}
