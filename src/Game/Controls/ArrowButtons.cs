using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// A pair of hold buttons "sol" and "sag" with left and right arrows on their faces and their keys
/// printed below, each carrying a new hold script (<see cref="UITrigger"/>, <see cref="ArrowButton"/>).
/// Bind the keys only where the level's scripts do not read them themselves.
/// </summary>
public static class ArrowButtons
{
    /// <summary>Side by side at the bottom left, under the thumb.</summary>
    public static readonly Vector2 LeftAt = new(115, 100);
    public static readonly Vector2 RightAt = new(305, 100);

    /// <summary>The right button at the bottom right instead, so that each thumb has one.</summary>
    public static readonly Vector2 FarRightAt = new(Screen.Width - LeftAt.X, LeftAt.Y);

    public static (T Left, T Right) Add<T>(Scene scene, SceneObject canvas, KeyAction leftKey, KeyAction rightKey, bool bindKeys,
        Vector2? leftAt = null, Vector2? rightAt = null) where T : Script, new()
    {
        var left = KeyedButton.Add(scene, canvas, "sol", leftAt ?? LeftAt, "◀", leftKey, bindKeys);
        var right = KeyedButton.Add(scene, canvas, "sag", rightAt ?? RightAt, "▶", rightKey, bindKeys);
        return (left.Add(new T()), right.Add(new T()));
    }
}
