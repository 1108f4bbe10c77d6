using System.Numerics;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// A small notice along the bottom of the window for as long as the progress does not reach the
/// disk, saying where it should have gone; and for the first seconds of a session whose stored
/// progress was lost, saying what happened and where the damaged copy was put.
/// </summary>
public sealed class SaveNotice(StoredSettings progress)
{
    /// <summary>How long the word of lost progress stays up: long enough to read twice.</summary>
    public const double LostSeconds = 15;

    private const float TextSize = 18f;
    private static readonly RaylibColor Strip = Palette.Ink.WithAlpha(230).ToDevice();
    private static readonly RaylibColor Words = Palette.Sun.ToDevice();

    private readonly string? words = progress.FilePath is { } path
        ? $"Progress could not be saved to {path}; it is kept until the game closes."
        : null;

    private readonly string? lost = progress.Lost is { } what ? $"Progress was lost: {what}. The game starts again from the first level." : null;

    /// <summary>The notice's words <paramref name="seconds"/> into the session, or null while every change reaches the disk (or the run keeps progress in memory by design).</summary>
    public string? Text(double seconds) =>
        !progress.IsPersistent && words is not null ? words
        : seconds < LostSeconds ? lost
        : null;

    public void Draw(FontSet fonts, Letterbox box, double seconds)
    {
        if (Text(seconds) is not { } text) return;
        float width = Screen.Width * box.Scale;
        float size = MathF.Round(TextSize * box.Scale);
        float pad = MathF.Round(size * 0.5f);
        // A long path shrinks the line rather than running off the screen.
        float textWidth = Raylib.MeasureTextEx(fonts.Bold, text, size, 0).X;
        if (textWidth > width - 2 * pad) size = MathF.Floor(size * (width - 2 * pad) / textWidth);
        var bottomLeft = box.ToWindow(Vector2.Zero);
        float top = bottomLeft.Y - size - 2 * pad;
        Raylib.DrawRectangleRec(new Rectangle(bottomLeft.X, top, width, size + 2 * pad), Strip);
        Raylib.DrawTextEx(fonts.Bold, text, new Vector2(MathF.Round(bottomLeft.X + pad), MathF.Round(top + pad)), size, 0, Words);
    }
}
