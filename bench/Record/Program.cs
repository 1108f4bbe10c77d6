using System.Globalization;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Desktop.Reporting;
using LittleLevels.Desktop.Window;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

// Plays a scene in the real window at the usual 60 frames a second and writes every drawing call
// of its frames to a file, for the bare replay (bench/Bare) to draw the same calls.
// The game's run is seeded with SEED too, so that both draw the same scene.
// usage: LittleLevels.Record SCENE SECONDS FILE SEED [INPUT-SCRIPT]
if (args.Length is < 4 or > 5)
{
    Console.Error.WriteLine("usage: LittleLevels.Record SCENE SECONDS FILE SEED [INPUT-SCRIPT]");
    return 2;
}
int scene = int.Parse(args[0], CultureInfo.InvariantCulture);
double seconds = double.Parse(args[1], CultureInfo.InvariantCulture);
int seed = int.Parse(args[3], CultureInfo.InvariantCulture);
var settings = StoredSettings.InMemory();
var runtime = new GameRuntime(LevelRegistry.Scenes, settings, new AdClient(houseAd: GameSettings.HouseAd), seed);
var loads = new SceneLoads(runtime);
runtime.Start(scene);
var input = args.Length == 5 ? new ScriptedInput(InputScript.Load(args[4])) : null;
using (var recording = new DrawRecording(File.Create(args[2])))
{
    DrawCalls.Recording = recording;
    WindowHost.Run(runtime, loads, settings, new WindowOptions(seconds, null, input));
    DrawCalls.Recording = null;
}
return 0;
