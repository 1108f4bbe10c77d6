using System.Globalization;
using System.Text;
using LittleLevels.Game.LevelFlow;

namespace LittleLevels.Game.Tests.Support.FirstTime;

/// <summary>One level measured: how often the first-time player wins, and the best of each kind of naive play.</summary>
public sealed record LevelDifficulty(
    int Level, string Name, int Tries, int ModelWins, double? MedianWinSeconds, int IdleWins,
    (string What, int Wins) Held, (string What, int Wins) Mashed, int RandomWins)
{
    /// <summary>A person wins within a few tries...</summary>
    public const double ModelGoal = 0.4;
    /// <summary>...and no play that ignores the level's rule wins more than this.</summary>
    public const double NaiveCeiling = 0.1;

    public bool InGoal => ModelWins >= ModelGoal * Tries
        && new[] { IdleWins, Held.Wins, Mashed.Wins, RandomWins }.All(w => w <= NaiveCeiling * Tries);
}

/// <summary>Measures levels over seeds 1..N and prints the table.</summary>
public static class DifficultyTable
{
    public static LevelDifficulty Measure(int level, int seeds)
    {
        var model = Enumerable.Range(1, seeds).Select(seed => Trials.Model(level, seed)).ToList();
        int plays = NaivePlay.Of(GamePlay.Start(level, level).Scene, 1).Count;
        var naive = new List<(NaivePlay Play, int Wins)>();
        for (int p = 0; p < plays; p++)
        {
            int wins = Enumerable.Range(1, seeds).Count(seed => Trials.Naive(level, seed, p).Won);
            naive.Add((NaivePlay.Of(GamePlay.Start(level, level).Scene, 1)[p], wins));
        }
        var times = model.Where(r => r.Won).Select(r => r.Seconds).Order().ToList();
        return new LevelDifficulty(level, LevelRegistry.Get(level).Name, seeds, times.Count,
            times.Count == 0 ? null : Median(times),
            Best(naive, NaivePlay.Idle).Wins, Best(naive, NaivePlay.Held), Best(naive, NaivePlay.Mashed),
            Best(naive, NaivePlay.Random).Wins);
    }

    private static (string What, int Wins) Best(List<(NaivePlay Play, int Wins)> naive, string kind)
    {
        var ofKind = naive.Where(n => n.Play.Kind == kind).ToList();
        if (ofKind.Count == 0) return ("-", 0);
        var best = ofKind.MaxBy(n => n.Wins);
        return (best.Play.What, best.Wins);
    }

    private static double Median(List<double> sorted) =>
        sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;

    /// <summary>The table in Markdown, one row a level in order.</summary>
    public static string Markdown(IEnumerable<LevelDifficulty> rows)
    {
        var text = new StringBuilder();
        text.AppendLine("| # | level | first-time player wins | median time to win | idle | best key or control held | best mashed (every 0.2 s) | random | goal |");
        text.AppendLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var r in rows.OrderBy(r => r.Level))
            text.AppendLine(CultureInfo.InvariantCulture,
                $"| {r.Level} | {r.Name} | {Share(r.ModelWins, r.Tries)} | {(r.MedianWinSeconds is { } s ? $"{s:F1} s" : "-")} | {Share(r.IdleWins, r.Tries)} | {Share(r.Held.Wins, r.Tries)} {r.Held.What} | {Share(r.Mashed.Wins, r.Tries)} {r.Mashed.What} | {Share(r.RandomWins, r.Tries)} | {(r.InGoal ? "in" : "out")} |");
        return text.ToString();
    }

    private static string Share(int wins, int tries) => string.Create(CultureInfo.InvariantCulture, $"{100 * wins / tries}%");
}
