/*
 * Converts the platform's colours to the drawing library's, keeping all four channels.
 */
using GameColor = LittleLevels.Platform.Color;
using RaylibColor = Raylib_cs.Color;

namespace LittleLevels.Desktop.Rendering;

public static class DeviceColor
{
    public static RaylibColor ToDevice(this GameColor c) => new(c.R, c.G, c.B, c.A);
}
