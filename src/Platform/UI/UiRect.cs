using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// The screen rectangle of a user-interface object. The object's world x, y is the pivot point
/// in logical pixels; the size is scaled by the object's world scale, so shrinking a child's
/// local scale shortens a bar from its pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Where the object's position sits inside the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>While this key is held, the control acts as if a pointer were down on it.</summary>
    public Key BoundKey { get; set; } = Key.None;

    /// <summary>A second key that does the same as <see cref="BoundKey"/> (Esc beside Enter on a close button).</summary>
    public Key SecondKey { get; set; } = Key.None;

    public bool IsBoundTo(Key key) => key != Key.None && (BoundKey == key || SecondKey == key);

    /// <summary>Whether pointer events can land on this control.</summary>
    public bool RaycastTarget { get; set; } = true;

    public (Vector2 Min, Vector2 Max) ScreenRect
    {
        get
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            var size = new Vector2(Size.X * MathF.Abs(s.X), Size.Y * MathF.Abs(s.Y));
            var min = new Vector2(p.X, p.Y) - Pivot * size;
            return (min, min + size);
        }
    }

    public Vector2 Centre
    {
        get
        {
            var (min, max) = ScreenRect;
            return (min + max) / 2;
        }
    }

    public bool Contains(Vector2 point)
    {
        var (min, max) = ScreenRect;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
    }
}
