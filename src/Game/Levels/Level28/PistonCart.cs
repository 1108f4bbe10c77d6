using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>
/// The cart of level 28: a sliding body the level script pushes, with the deck first among its
/// children, and a piston whose hammer is a trigger on a body of its own, so that a blow neither
/// shoves the cart nor counts as the cart reaching a trigger; the guards know it by its name. The
/// hammer stops short of the deck even swung right down, so it never touches the cart.
/// </summary>
public static class PistonCart
{
    public const string PistonName = "piston";

    /// <summary>Share of its speed the cart loses each second: with the push it settles at push / drag.</summary>
    public const float Drag = 1.5f;

    /// <summary>How far from its pivot the hammer hits: to the hammer's middle and a little beyond.</summary>
    private const float HammerReach = 1.85f;

    public static level28 Add(Scene scene, Vector3 at, float push)
    {
        var cart = scene.Create("cart");
        cart.Tag = SceneNames.PlayerTag;
        cart.Transform.LocalPosition = at + new Vector3(0, PistonCartFigure.HalfHeight, 0);
        cart.Add(new RigidBody3D { LinearDamping = Drag });
        cart.Add(new BoxCollider3D
        {
            Size = new Vector3(PistonCartFigure.Length, 2 * PistonCartFigure.HalfHeight, PistonCartFigure.Width), Friction = 0,
        });
        var (_, cab, piston) = PistonCartFigure.Add(cart, Palette.Orange, level28.BodyHeight);
        piston.Name = PistonName;
        var hammer = PistonCartFigure.HammerSize;
        piston.Add(new RigidBody3D { Type = BodyType.Kinematic });
        piston.Add(new BoxCollider3D
        {
            Size = new Vector3(hammer.X, HammerReach, hammer.Z), Offset = new Vector3(0, HammerReach / 2, 0), IsTrigger = true,
        });
        cart.Add(new BlobShadow { Radius = 1.6f, Darkness = 0.35f });
        return cart.Add(new level28 { body = cab, piston = piston, speed = push });
    }
}
