namespace LittleLevels.Platform;

/// <summary>An sRGB colour with alpha, 0-255 a channel.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(230, 41, 55);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        byte At(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        return new Color(At(0), At(2), At(4), h.Length >= 8 ? At(6) : (byte)255);
    }

    public Color WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>Mixes towards <paramref name="other"/> by <paramref name="t"/> in [0, 1].</summary>
    public Color Mix(Color other, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte a, byte b) => (byte)MathF.Round(a + (b - a) * t);
        return new Color(L(R, other.R), L(G, other.G), L(B, other.B), L(A, other.A));
    }
}
