using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>A parrot's fullness bar: in the parrot's colour, turning red once it is nearly empty.</summary>
public sealed class FullnessBar : Script
{
    private const float Hungry = 0.3f;

    public Color Colour;

    protected override void LateTick() =>
        Object.Get<Image>()!.Color = Transform.LocalScale.X < Hungry ? Palette.Red : Colour;
}
