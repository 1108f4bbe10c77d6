/*
 * Checks how Letterbox fits the 1280 by 720 logical screen into a window, and how points map
 * between the two.
 */
using System.Numerics;
using LittleLevels.Desktop.Window;

namespace LittleLevels.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The smaller ratio wins: 1000 / 1280 = 0.78125 against 700 / 720. The picture is then 562.5
    /// high, and half of the remaining 137.5 is 68.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 0, 0)]
    [InlineData(1920, 1080, 1.5, 0, 0)]
    [InlineData(1000, 700, 0.78125, 0, 68.75)]   // bars above and below
    [InlineData(1280, 500, 0.694444, 195.5556, 0)] // bars left and right
    public void The_logical_screen_is_scaled_to_fit_and_centred(float width, float height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.Offset.X, 2);
        Assert.Equal(offsetY, box.Offset.Y, 2);
    }

    [Theory]
    [InlineData(1000, 700)]
    [InlineData(1280, 500)]
    public void The_pointer_maps_back_to_logical_pixels_with_y_up(float width, float height)
    {
        var box = Letterbox.Fit(width, height);

        // The offset is the picture's top left corner in the window, where y runs down, hence
        // logical y 720.
        Assert.Equal(new Vector2(0, 720), Round(box.ToLogical(box.Offset)));
        Assert.Equal(new Vector2(1280, 0), Round(box.ToLogical(new Vector2(width, height) - box.Offset)));
        Assert.Equal(new Vector2(900, 370), Round(box.ToLogical(box.ToWindow(new Vector2(900, 370)))));
    }

    /// <summary>
    /// Vector2 equality is exact, so float error is rounded away first.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
