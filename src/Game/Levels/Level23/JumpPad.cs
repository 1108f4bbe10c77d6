using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level23;

/// <summary>The on-screen jump button: it asks for the jump the moment it is pressed, not when it is let go.</summary>
public sealed class JumpPad : Script
{
    public level23 jumper = null!;

    protected override void OnPointerDown(PointerEvent e) => jumper.jumpButton();
}
