using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// A little car facing left, the way it drives. Its children are the two wheels (0, 1), the body
/// (2, whose solid box the rockets hit and whose first child is the paint "araba") and the
/// explosion (3): frames from a white flash through the fireball to a lingering smoke cloud, all
/// hidden until the car is hit. The car floats on a weightless body, so a hit lifts it.
/// </summary>
public static class CarTemplate
{
    /// <summary>From the car's root down to the bottom of its wheels, at scale 1.</summary>
    public const float WheelsBelow = 0.69f;

    private const float WheelY = -0.38f;
    private const float WheelX = 0.72f;

    /// <summary>Each frame's size, height above the car and colour, shown one a frame: flash, fireball, then smoke.</summary>
    private static readonly (float Size, float Rise, Color Color)[] Explosion = BuildExplosion();
    private const int FlashFrames = 2;

    /// <summary>Where the puffs of a frame sit around its middle and how big they are, as shares of the frame's size.</summary>
    private static readonly (float X, float Y, float Size)[] Puffs =
        [(-0.3f, -0.08f, 0.5f), (0.3f, -0.06f, 0.52f), (-0.12f, 0.22f, 0.5f), (0.18f, 0.2f, 0.42f)];

    /// <param name="speed">driving speed, units per second</param>
    /// <param name="order">the drawing order of the car's back; a car uses the next eight above it too</param>
    /// <param name="scale">the car's size; a far lane's cars are drawn smaller</param>
    public static Template Make(float speed, Color paint, int order, float scale) =>
        new("araba9", root => Build(root, speed, paint, order, scale));

    private static void Build(SceneObject root, float speed, Color paint, int order, float scale)
    {
        var scene = root.Scene;
        root.Layer = PhysicsLayers.Car;
        root.Transform.LocalScale = new Vector3(scale, scale, 1);
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0, FreezeRotation = true });
        root.Add(new AudioSource());

        Wheel(root, "teker1", -WheelX, order + 5);
        Wheel(root, "teker2", WheelX, order + 5);

        var body = scene.Create("kasa", root);
        body.Layer = PhysicsLayers.Car;
        body.Add(new BoxCollider2D { Size = new Vector2(2.2f, 0.95f), Offset = new Vector2(0, 0.1f), Friction = 0 });
        Rig.Part(body, "araba", new Vector2(0, -0.06f), SpriteShape.RoundedBox, new Vector2(2.3f, 0.56f), paint, order + 1);
        Rig.Part(body, "cabin", new Vector2(0.15f, 0.38f), SpriteShape.RoundedBox, new Vector2(1.25f, 0.5f), paint.Mix(Palette.Ink, 0.2f), order);
        Rig.Part(body, "windowFront", new Vector2(-0.2f, 0.38f), SpriteShape.RoundedBox, new Vector2(0.42f, 0.3f), Palette.Sky, order + 2);
        Rig.Part(body, "windowBack", new Vector2(0.42f, 0.38f), SpriteShape.RoundedBox, new Vector2(0.42f, 0.3f), Palette.Sky, order + 2);
        Rig.Part(body, "headlight", new Vector2(-1.08f, 0.02f), SpriteShape.Circle, new Vector2(0.18f, 0.18f), Palette.Sun, order + 2);
        Rig.Part(body, "taillight", new Vector2(1.1f, 0.02f), SpriteShape.Box, new Vector2(0.1f, 0.16f), Palette.Red, order + 2);

        var blast = scene.Create("patlama", root);
        blast.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        for (int i = 0; i < Explosion.Length; i++)
        {
            var (size, rise, bright) = Explosion[i];
            // The white flash frames take the fireball's first colour while flashing is reduced.
            var color = i < FlashFrames ? Flashes.Pick(scene, bright, Explosion[FlashFrames].Color) : bright;
            var frame = Rig.Part(blast, "frame" + i, new Vector2(0, rise), SpriteShape.Circle, new Vector2(size, size) * 0.7f, color, order + 8);
            frame.Get<Sprite>()!.Enabled = false;
            foreach (var (x, y, share) in Puffs)
            {
                var puff = Rig.Part(frame, "puff", new Vector2(x, y) * size, SpriteShape.Circle, new Vector2(size, size) * share, color, order + 8);
                puff.Get<Sprite>()!.Enabled = false;
            }
        }
        blast.Add(new ExplosionPuffs());

        root.Add(new araba9 { Hız = speed });
        root.Add(new WreckSound { Clip = RocketSounds.Explosion });
    }

    /// <summary>A tyre with a two-spoke hub, so its turning shows.</summary>
    private static void Wheel(SceneObject car, string name, float x, int order)
    {
        var wheel = Rig.Part(car, name, new Vector2(x, WheelY), SpriteShape.Circle, new Vector2(0.62f, 0.62f), Palette.Ink, order);
        Rig.Part(wheel, "hub", Vector2.Zero, SpriteShape.Circle, new Vector2(0.32f, 0.32f), Palette.Stone, order + 1);
        Rig.Part(wheel, "spoke", Vector2.Zero, SpriteShape.Box, new Vector2(0.3f, 0.07f), Palette.StoneDark, order + 2);
        Rig.Part(wheel, "spoke", Vector2.Zero, SpriteShape.Box, new Vector2(0.07f, 0.3f), Palette.StoneDark, order + 2);
    }

    private static (float Size, float Rise, Color Color)[] BuildExplosion()
    {
        var frames = new List<(float, float, Color)> { (0.7f, 0, Palette.Paper), (1.2f, 0, Palette.Paper.Mix(Palette.Sun, 0.5f)) };
        for (int i = 0; i < 6; i++) frames.Add((1.6f + i * 0.3f, 0, Palette.Sun.Mix(Palette.Orange, i / 5f)));
        for (int i = 0; i < 5; i++) frames.Add((3.2f - i * 0.05f, i * 0.04f, Palette.Orange.Mix(Palette.Red, i / 4f)));
        // Then a thick puff of smoke that swallows the car, greying as it drifts up; the last one hangs on until the car is gone.
        for (int i = 0; i < 8; i++)
            frames.Add((3.1f - i * 0.05f, 0.2f + i * 0.05f, Palette.StoneDark.Mix(Palette.Stone, i / 7f)));
        return [.. frames];
    }
}
