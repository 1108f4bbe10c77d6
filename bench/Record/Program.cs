using System.Globalization;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Desktop.Window;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

// Plays a scene in the real window at the usual 60 frames a second and writes every drawing call
// of its frames to a file, for the bare replay (bench/Bare) to draw the same calls.
// usage: LittleLevels.Record SCENE SECONDS FILE [INPUT-SCRIPT]
if (args.Length is < 3 or > 4)
{
    Console.Error.WriteLine("usage: LittleLevels.Record SCENE SECONDS FILE [INPUT-SCRIPT]");
    return 2;
}
int scene = int.Parse(args[0], CultureInfo.InvariantCulture);
double seconds = double.Parse(args[1], CultureInfo.InvariantCulture);
var settings = StoredSettings.InMemory();
var runtime = new GameRuntime(LevelRegistry.Scenes, settings, new AdClient(houseAd: GameSettings.HouseAd), 1);
runtime.Start(scene);
var input = args.Length == 4 ? new ScriptedInput(InputScript.Load(args[3])) : null;
using (var recording = new DrawRecording(File.Create(args[2])))
{
    DrawCalls.Recording = recording;
    WindowHost.Run(runtime, settings, new WindowOptions(seconds, null, input));
    DrawCalls.Recording = null;
}
return 0;
