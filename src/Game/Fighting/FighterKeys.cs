using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>The fighter's keys, read by <see cref="player"/> itself and named on its buttons.</summary>
public static class FighterKeys
{
    public static readonly KeyAction Left = new("fighter.left", "walk left", Key.A);
    public static readonly KeyAction Right = new("fighter.right", "walk right", Key.D);
    public static readonly KeyAction Jump = new("fighter.jump", "jump", Key.Space);
    public static readonly KeyAction Punch = new("fighter.punch", "punch", Key.Q);
    public static readonly KeyAction Kick = new("fighter.kick", "kick", Key.W);
    public static readonly KeyAction Spin = new("fighter.spin", "spin", Key.E);

    public static IReadOnlyList<KeyAction> All { get; } = [Left, Right, Jump, Punch, Kick, Spin];
}
