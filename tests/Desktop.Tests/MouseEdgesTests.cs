using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Tests;

public class MouseEdgesTests
{
    private static readonly Vector2 At = new(100, 200);

    /// <summary>
    /// One poll a frame: the library's edges (P pressed, R released, H held after the poll) and the
    /// device's counts of presses and releases; what the game gets, "d" a down, "u" an up.
    /// </summary>
    [Theory]
    [InlineData("P H 1 0", "d")]                   // a press seen by both
    [InlineData("R 0 1", "u")]
    [InlineData("- 1 1", "du")]                    // an instant click: no edge, but the device counted it
    [InlineData("- 2 2", "dudu")]                  // two of them are two
    [InlineData("R 1 2", "udu")]                   // let go, then an instant click
    [InlineData("P H 0 0 | - 1 0", "d")]           // the device's count a poll late: matched, not doubled
    [InlineData("- 1 0 | - 0 1", "du")]            // an instant click split across two polls of the count
    [InlineData("- 1 0 | - 0 0 | - 0 1", "")]      // a count that finds no match in time is dropped
    [InlineData("H 1 1", "")]                      // held by the library: not a click of its own
    public void Missed_clicks_come_back_and_none_comes_twice(string polls, string expected)
    {
        var edges = new MouseEdges();
        var seen = new System.Text.StringBuilder();
        foreach (var poll in polls.Split(" | "))
        {
            var parts = poll.Split(' ');
            string state = string.Join("", parts[..^2]);
            var frame = new InputFrame();
            edges.Collect(frame, At, state.Contains('P'), state.Contains('R'), state.Contains('H') || state.Contains('P'),
                (int.Parse(parts[^2]), int.Parse(parts[^1])), inWindow: true);
            foreach (var e in frame.Events)
            {
                Assert.Equal(At, e.Position);
                seen.Append(e.Kind == InputEventKind.PointerDown ? 'd' : 'u');
            }
        }
        Assert.Equal(expected, seen.ToString());
    }

    [Fact]
    public void A_click_counted_outside_the_window_is_not_the_game_s()
    {
        var edges = new MouseEdges();
        var frame = new InputFrame();

        edges.Collect(frame, At, false, false, false, (1, 1), inWindow: false);
        edges.Collect(frame, At, false, false, false, (0, 0), inWindow: true);
        edges.Collect(frame, At, false, false, false, (0, 0), inWindow: true);

        Assert.Empty(frame.Events);
    }
}
