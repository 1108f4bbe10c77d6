using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>Fills its object's bar from the left as the cart stays blocked, full at the moment the level is lost.</summary>
public sealed class StuckBar : Script
{
    public level28 Cart = null!;
    public float Width;

    private UiRect bar = null!;

    protected override void Start()
    {
        bar = Object.Get<UiRect>()!;
        LateTick();
    }

    protected override void LateTick()
    {
        float share = Math.Clamp(Cart.second / level28.MostBlocked, 0, 1);
        bar.Size = new Vector2(share * Width, bar.Size.Y);
    }
}
