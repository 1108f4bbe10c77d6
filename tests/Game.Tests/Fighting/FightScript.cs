using System.Globalization;
using System.Text;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>Input scripts of a player who repeats the same few moves, written out line by line.</summary>
internal static class FightScript
{
    /// <summary>Face right and punch, then face left and kick, over and over, standing in the middle.</summary>
    public static string BothWays(double from, double to) =>
        Repeat(from, to, 0.45, "tap-key D; tap-key Q", "tap-key A; tap-key W");

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> seconds, one move every <paramref name="every"/> seconds, cycling through the moves; a move is events joined by ';'.</summary>
    public static string Repeat(double from, double to, double every, params string[] moves)
    {
        var script = new StringBuilder();
        int i = 0;
        for (double t = from; t < to; t += every, i++)
            foreach (var e in moves[i % moves.Length].Split(';'))
                script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{t:0.000} {e.Trim()}"));
        return script.ToString();
    }
}
