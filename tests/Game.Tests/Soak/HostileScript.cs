using System.Globalization;
using System.Text;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Soak;

/// <summary>
/// A seeded input script of the numbers a careless tool or a hostile file may hold: points and drags
/// at the ends of the float range and next to zero, drags that sum past it, and bursts of many events
/// at one instant, over the scene's live controls (held while the pointer is flung about) and keys.
/// </summary>
internal static class HostileScript
{
    private static readonly string[] Numbers =
        ["3e38", "-3e38", "3.4028235e38", "1e-38", "-1.4e-45", "0", "-0", "1e7", "-1e7", "1280", "720", "640.5"];

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.Escape)).ToArray();

    public static string For(Scene scene, int seed, double seconds)
    {
        var random = new Random(seed);
        var controls = RandomPlayer.LiveControls(scene).ToArray();
        var text = new StringBuilder();
        string Pick(string[] from) => from[random.Next(from.Length)];
        string Point() => $"{Pick(Numbers)} {Pick(Numbers)}";
        void Line(double t, string e) => text.Append(t.ToString("0.###", CultureInfo.InvariantCulture)).Append(' ').AppendLine(e);

        for (double t = 0.1; t < seconds; t += 0.25)
        {
            switch (random.Next(3))
            {
                case 0 when controls.Length > 0:
                    string control = Pick(controls);
                    Line(t, $"press {control}");
                    for (int i = 0; i < 3; i++) Line(t + 0.05, $"drag-by {Point()}");
                    Line(t + 0.1, $"release {control}");
                    break;
                case 1:
                    Line(t, $"pointer-down {Point()}");
                    Line(t + 0.05, $"drag {Point()}");
                    Line(t + 0.1, $"pointer-up {Point()}");
                    break;
                default:
                    // A burst: everything at one instant.
                    for (int i = 0; i < 40; i++)
                        Line(t, random.Next(4) switch
                        {
                            0 => $"drag-by {Point()}",
                            1 => $"pointer-down {Point()}",
                            2 => $"pointer-up {Point()}",
                            _ => $"tap-key {Keys[random.Next(Keys.Length)]}",
                        });
                    break;
            }
        }
        return text.ToString();
    }
}
