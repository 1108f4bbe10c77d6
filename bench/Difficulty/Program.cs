using System.Diagnostics;
using System.Globalization;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support.FirstTime;

// How hard each level is for a first-time player, and how far play that ignores the level's rule
// gets: every level (or those named) over seeds 1..N, levels measured side by side.
// With --tries, it prints how each of the first-time player's tries ended instead.
// usage: dotnet run --project bench/Difficulty -c Release -- [--seeds N] [--parallel P] [--write FILE] [--tries] [level...]
int seeds = 20, parallel = 4;
string? write = null;
bool tries = false;
var levels = new List<int>();
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--seeds": seeds = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--parallel": parallel = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--write": write = args[++i]; break;
        case "--tries": tries = true; break;
        default: levels.Add(int.Parse(args[i], CultureInfo.InvariantCulture)); break;
    }
}
if (levels.Count == 0) levels.AddRange(LevelRegistry.Levels.Select(level => level.Index));

if (tries)
{
    foreach (int level in levels)
        Console.WriteLine($"level {level}: " + string.Join(" ", Enumerable.Range(1, seeds).Select(seed => Trials.Model(level, seed))
            .Select(r => string.Create(CultureInfo.InvariantCulture, $"{(r.Won ? "won" : "lost")}@{r.Seconds:F1}"))));
    return;
}

var wall = Stopwatch.StartNew();
var cpu = Process.GetCurrentProcess().TotalProcessorTime;
var rows = new List<LevelDifficulty>();
Parallel.ForEach(levels, new ParallelOptions { MaxDegreeOfParallelism = parallel }, level =>
{
    var clock = Stopwatch.StartNew();
    var row = DifficultyTable.Measure(level, seeds);
    lock (rows) rows.Add(row);
    Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"level {level}: first-time player {row.ModelWins}/{row.Tries}, {clock.Elapsed.TotalSeconds:F0} s"));
});
var table = DifficultyTable.Markdown(rows);
Console.Write(table);
Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{levels.Count} levels x {seeds} seeds in {wall.Elapsed.TotalSeconds:F0} s wall, {(Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds:F0} s processor"));
if (write is not null)
    File.WriteAllText(write, string.Create(CultureInfo.InvariantCulture, $$"""
        # How hard each level is

        Measured by `dotnet run --project bench/Difficulty -c Release -- --write docs/difficulty.md`, over
        seeds 1 to {{seeds}}. The first-time player plays each level's winning play from the tests
        (tests/Game.Tests/Support/LevelWins.cs), watching what is on screen, through a hand that reacts
        0.25 s late and misses every press and release by up to 80 ms either way. The naive plays ignore
        the screen: idle; each key on the pause list and each on-screen control held from the start, or
        mashed every 0.2 s (the best of them is shown, with its key or control); random keys, clicks and
        drags about six times a second. A try ends when the level is decided, or after
        {{Trials.NaiveSeconds}} s of a naive play. The goal: the first-time player wins at least
        {{LevelDifficulty.ModelGoal:P0}} of its tries and no naive play more than {{LevelDifficulty.NaiveCeiling:P0}}.


        """) + table);
