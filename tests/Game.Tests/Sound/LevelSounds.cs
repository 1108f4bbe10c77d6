using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.Sound;

/// <summary>
/// The sound of every registered level, captured once for all the sound tests: its winning play
/// (with two seconds after, for the win's own sounds) and its idle failure (nothing pressed until
/// the level is lost, or for half a minute where idling cannot lose it).
/// </summary>
public sealed class LevelSounds
{
    private const double IdleSeconds = 30;
    private const double After = 2;

    private readonly Dictionary<int, SoundCapture> wins = [];
    private readonly Dictionary<int, SoundCapture> idles = [];

    public LevelSounds()
    {
        var levels = LevelRegistry.Levels.Select(l => l.Index).ToList();
        var won = new SoundCapture[levels.Count];
        var idled = new SoundCapture[levels.Count];
        // One level per worker, its two runs in turn: level 13's hold is shared by its scenes.
        Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            won[i] = Win(levels[i]);
            idled[i] = Idle(levels[i]);
        });
        for (int i = 0; i < levels.Count; i++)
        {
            wins[levels[i]] = won[i];
            idles[levels[i]] = idled[i];
        }
    }

    public SoundCapture WinOf(int level) => wins[level];

    public SoundCapture IdleOf(int level) => idles[level];

    public IReadOnlyDictionary<int, SoundCapture> Wins => wins;

    private static SoundCapture Win(int level) => SoundCapture.Of($"level {level} won", level, level, runtime =>
    {
        LevelWins.Play(runtime, level);
        GamePlay.Wait(runtime, After);
    });

    private static SoundCapture Idle(int level) => SoundCapture.Of($"level {level} idle", level, level, runtime =>
    {
        WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().GameOver, IdleSeconds);
        GamePlay.Wait(runtime, After);
    });
}
