using LittleLevels.Bench;

// Headless runs of chosen scenes for a span of game time: the runtime's time per frame, warm-up and
// steady state apart, and bytes allocated per frame in the steady state.
// usage: LittleLevels.Bench [seconds] [case]   (case: part of a case's name, to run that one alone,
// for instance under a profiler); prints one line per case.
// LittleLevels.Bench saves DIR [COUNT] times the saves of the progress file instead (see SaveBench).
if (args is ["saves", _, ..]) return SaveBench.Run(args[1..]);
double seconds = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 60;
string only = args.Length > 1 ? args[1] : "";
Console.WriteLine(SceneBench.Result.Header);
foreach (var c in BenchCases.All.Where(c => c.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
    Console.WriteLine(SceneBench.Run(c, seconds).Format());
return 0;
