using System.Globalization;
using System.Text;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>Input scripts of a player at the keyboard: "Right Enter" taps Right, then Enter, a set time apart.</summary>
internal static class KeyScript
{
    /// <summary>Taps the keys named, the first at <paramref name="from"/> seconds; "click NAME" or "lose-focus" may stand for a key.</summary>
    public static string Taps(string keys, double from = 0.3, double every = 0.5)
    {
        var script = new StringBuilder();
        double t = from;
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string e = key == "lose-focus" ? key : key.StartsWith("click:", StringComparison.Ordinal) ? "click " + key[6..] : "tap-key " + key;
            script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{t:0.000} {e}"));
            t += every;
        }
        return script.ToString();
    }

    /// <summary>How long <see cref="Taps"/> takes, with time to settle after the last.</summary>
    public static double Length(string keys, double from = 0.3, double every = 0.5) =>
        from + every * (keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length + 1);
}
