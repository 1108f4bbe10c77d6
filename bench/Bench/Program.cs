using LittleLevels.Bench;

// Headless runs of chosen scenes for a span of game time: runtime time per frame and bytes allocated per frame.
// usage: LittleLevels.Bench [seconds] ; prints one line per case.
// LittleLevels.Bench saves DIR [COUNT] times the saves of the progress file instead (see SaveBench).
if (args is ["saves", _, ..]) return SaveBench.Run(args[1..]);
double seconds = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 60;
Console.WriteLine($"{"case",-28} {"frames",7} {"mean ms",9} {"p99 ms",9} {"max ms",9} {"alloc B/frame",14}");
foreach (var c in BenchCases.All)
    Console.WriteLine(SceneBench.Run(c, seconds).Format());
return 0;
