using System.Diagnostics;
using System.Globalization;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>
/// Raises the stored progress level by one, save after save, through the store the game saves
/// with: the time a save takes (write, flush to disk, rename), and a process that does nothing
/// but save, for tests/kill-during-save.sh to kill at random moments. It prints the level it
/// found, then each level once its save has returned.
/// </summary>
public static class SaveBench
{
    /// <summary>usage: saves DIR [COUNT]; a COUNT of 0 saves until the process is killed.</summary>
    public static int Run(IReadOnlyList<string> args)
    {
        string directory = args[0];
        int count = args.Count > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1000;
        var settings = StoredSettings.Open(directory);
        int level = settings.GetInt(GameSettings.ProgressKey);
        Console.WriteLine($"start {level}");
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; count == 0 || i < count; i++)
        {
            settings.SetInt(GameSettings.ProgressKey, ++level);
            if (!settings.IsPersistent)
            {
                Console.Error.WriteLine(string.Join("; ", settings.Notes));
                return 1;
            }
            Console.WriteLine($"saved {level}");
        }
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Console.Error.WriteLine($"{count} saves of {settings.FilePath}: {ms / count:F3} ms a save");
        return 0;
    }
}
