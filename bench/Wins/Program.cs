using System.Globalization;
using System.Text;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

// Writes, for each level, a recording of a player who opens it from the menu and wins it with the
// play its tests win it with: FOLDER/NN.txt, with the game seconds it lasts on its first comment
// line. The menu stays up for MENU seconds first, the time the game is given to get ready.
// usage: LittleLevels.Wins FOLDER [MENU-SECONDS] [LEVEL...]
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: LittleLevels.Wins FOLDER [MENU-SECONDS] [LEVEL...]");
    return 2;
}
string folder = args[0];
double menuSeconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 2;
var levels = args.Length > 2 ? args[2..].Select(int.Parse) : LevelRegistry.Levels.Select(l => l.Index);
Directory.CreateDirectory(folder);
const int seed = 1;
int failed = 0;
foreach (int level in levels)
{
    var body = new StringWriter();
    var runtime = GamePlay.Start(0, level, seed: seed);
    using (var recorder = new InputRecorder(body, new RunStart(seed, 0, level)))
    {
        runtime.FrameBeginning += recorder.Frame;
        // The menu's highlight starts on the highest unlocked card: Enter opens this level.
        GamePlay.Wait(runtime, menuSeconds);
        GamePlay.PlayToNextScene(runtime, "0 tap-key Enter");
        LevelWins.Play(runtime, level);
        // Some wins are declared a moment after the winning move.
        new HeadlessRunner(runtime, GamePlay.Fps).RunUntil(() => Won(runtime), 10);
        runtime.FrameBeginning -= recorder.Frame;
    }
    bool won = Won(runtime);
    if (!won) failed++;
    File.WriteAllText(Path.Combine(folder, $"{level:D2}.txt"),
        $"# {runtime.Time.ToString("F3", CultureInfo.InvariantCulture)} s, {(won ? "won" : "NOT WON")}\n" + body, new UTF8Encoding(false));
    Console.WriteLine($"{level:D2} {runtime.Time:F1} s {(won ? "won" : "not won")}");
}
return failed == 0 ? 0 : 1;

static bool Won(GameRuntime runtime) => ResultPanel.Of(runtime.Scene).başardın;
