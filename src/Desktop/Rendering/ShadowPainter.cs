using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Draws blob shadows as soft discs lying on the ground: an even core and a rim that fades out,
/// smaller and paler the higher the object is, fading with the fog. Positions go in as our
/// space has them and are mirrored in z for the drawing library.
/// </summary>
public static class ShadowPainter
{
    private const int Segments = 24;
    private const float Core = 0.55f;
    // Above the surface, so the disc never fights it for the same depth.
    private const float Lift = 0.03f;
    // Height at which a shadow has shrunk and paled as far as it goes.
    private const float FullHeight = 4f;
    // The game's shadow colour; each disc brings its own alpha.
    private static readonly Platform.Color Ink = Palette.Shadow;

    private static readonly Vector2[] Ring = Enumerable.Range(0, Segments)
        .Select(i => new Vector2(MathF.Cos(i * 2 * MathF.PI / Segments), MathF.Sin(i * 2 * MathF.PI / Segments)))
        .ToArray();

    /// <summary>Queues one disc; call between <see cref="DrawCalls.BeginShadows"/> and <see cref="DrawCalls.EndShadows"/>.</summary>
    public static void Disc(BlobShadow shadow, Vector3 ground, float height, float fog)
    {
        float rise = Math.Clamp(height / FullHeight, 0, 1);
        float radius = shadow.Radius * (1 - 0.5f * rise);
        float alpha = Math.Clamp(shadow.Darkness, 0, 1) * (1 - 0.7f * rise) * (1 - fog);
        if (radius <= 0 || alpha <= 0.004f) return;
        byte core = (byte)MathF.Round(alpha * 255);
        float y = ground.Y + Lift;
        DrawCalls.Reserve(Segments * 9);
        for (int i = 0; i < Segments; i++)
        {
            var a = Ring[i];
            var b = Ring[(i + 1) % Segments];
            Vertex(ground.X, y, ground.Z, core);
            Vertex(ground.X + a.X * radius * Core, y, ground.Z + a.Y * radius * Core, core);
            Vertex(ground.X + b.X * radius * Core, y, ground.Z + b.Y * radius * Core, core);

            Vertex(ground.X + a.X * radius * Core, y, ground.Z + a.Y * radius * Core, core);
            Vertex(ground.X + a.X * radius, y, ground.Z + a.Y * radius, 0);
            Vertex(ground.X + b.X * radius, y, ground.Z + b.Y * radius, 0);

            Vertex(ground.X + a.X * radius * Core, y, ground.Z + a.Y * radius * Core, core);
            Vertex(ground.X + b.X * radius, y, ground.Z + b.Y * radius, 0);
            Vertex(ground.X + b.X * radius * Core, y, ground.Z + b.Y * radius * Core, core);
        }
    }

    private static void Vertex(float x, float y, float z, byte alpha)
    {
        DrawCalls.Vertex(new Vector3(x, y, -z), new Raylib_cs.Color(Ink.R, Ink.G, Ink.B, alpha));
    }
}
