using System.Globalization;
using System.Text;

namespace LittleLevels.Desktop.Tests;

/// <summary>
/// Level 30 as a player wins it, turning to each side and striking for its 22 seconds: the
/// quickest win there is to save. The script lies where any user may read it, so a run as
/// another user reads it too.
/// </summary>
internal static class HoldOut
{
    public const string Seconds = "23";

    public static string WriteInput()
    {
        var folder = Directory.CreateTempSubdirectory("ll-input-");
        if (!OperatingSystem.IsWindows()) folder.UnixFileMode = (UnixFileMode)0b111_101_101;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        var script = new StringBuilder();
        for (int i = 0; i < 50; i++)
        {
            var t = (1 + i * 0.45).ToString("0.00", CultureInfo.InvariantCulture);
            script.Append(i % 2 == 0 ? $"{t} tap-key D\n{t} tap-key Q\n" : $"{t} tap-key A\n{t} tap-key W\n");
        }
        var path = Path.Combine(folder.FullName, "hold-out.txt");
        File.WriteAllText(path, script.ToString());
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);
        return path;
    }
}
