using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Levels.Level13.Pieces;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>
/// The family car seen from the side, driving right: a dark cabin behind the people, and the
/// doors, roof and pillars drawn over them, so only their heads and shoulders show in the windows.
/// Its wheels spin.
/// </summary>
internal static class Car
{
    public const float RoadTop = -24;
    private const float WheelY = RoadTop + 4.5f;
    private static readonly Color Paint = Palette.Red;
    private static readonly Color Trim = Palette.Crimson;

    private static readonly AnimationClip Spin = new AnimationClip("drive", 0.4f, loop: true)
        .Rotation("wheelBack/hub", (0, 0f), (0.4f, -360f))
        .Rotation("wheelFront/hub", (0, 0f), (0.4f, -360f));

    private static readonly ControllerDefinition Wheels = new ControllerDefinition("car")
        .Layer("base", 1, layer => layer.State("drive", Spin));

    public static void Add(Scene scene)
    {
        var car = Root(scene, "car", Vector3.Zero);
        Part(car, "cabin", new Vector3(-25, -5.5f, 0), SpriteShape.Box, new Vector2(66, 12), Palette.Ink.Mix(Palette.StoneDark, 0.5f), 4);
        Part(car, "backSeat", new Vector3(-48, -9, 0), SpriteShape.RoundedBox, new Vector2(5, 13), Palette.Navy, 6);
        Part(car, "backRest", new Vector3(-48.5f, -1.5f, 0), SpriteShape.RoundedBox, new Vector2(4, 3.4f), Palette.Navy, 6);
        Part(car, "frontSeat", new Vector3(-16.5f, -9, 0), SpriteShape.RoundedBox, new Vector2(5, 13), Palette.Navy, 6);
        Part(car, "frontRest", new Vector3(-17, -1.5f, 0), SpriteShape.RoundedBox, new Vector2(4, 3.4f), Palette.Navy, 6);
        var wheel = Part(car, "steering", new Vector3(-1.5f, -7.5f, 0), SpriteShape.Capsule, new Vector2(1.4f, 6.5f), Color.Clear, 19, 0.7f);
        wheel.Transform.LocalEulerAngles = new Vector3(0, 0, -20);

        Part(car, "body", new Vector3(-22, -16, 0), SpriteShape.RoundedBox, new Vector2(82, 9), Paint, 28);
        Part(car, "roof", new Vector3(-25, 1.5f, 0), SpriteShape.RoundedBox, new Vector2(64, 3), Paint, 28);
        Part(car, "rearPillar", new Vector3(-58.5f, -5, 0), SpriteShape.RoundedBox, new Vector2(7, 15), Paint, 28);
        Part(car, "middlePillar", new Vector3(-28, -5.5f, 0), SpriteShape.Box, new Vector2(2.6f, 12.5f), Paint, 28);
        Part(car, "frontPillar", new Vector3(10, -5.8f, 0), SpriteShape.Box, new Vector2(2.6f, 14.5f), Paint, 28)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 35);
        Part(car, "glass", new Vector3(-25, -5.5f, 0), SpriteShape.Box, new Vector2(66, 12), Palette.Sky.WithAlpha(55), 27, 0);
        Part(car, "doorLine", new Vector3(-28, -16, 0), SpriteShape.Box, new Vector2(0.4f, 8), Trim, 29, 0);
        Part(car, "handleBack", new Vector3(-34, -13.5f, 0), SpriteShape.RoundedBox, new Vector2(3.4f, 0.9f), Trim, 29, 0);
        Part(car, "handleFront", new Vector3(-6, -13.5f, 0), SpriteShape.RoundedBox, new Vector2(3.4f, 0.9f), Trim, 29, 0);
        Part(car, "headlight", new Vector3(18, -13.5f, 0), SpriteShape.Circle, new Vector2(2.6f, 2.2f), Palette.Sun, 29);
        Part(car, "taillight", new Vector3(-62.6f, -14, 0), SpriteShape.RoundedBox, new Vector2(1.6f, 3.2f), Palette.Orange, 29);

        Wheel(car, "wheelBack", -47);
        Wheel(car, "wheelFront", 3);
        car.Add(new AnimationController { Definition = Wheels });
    }

    private static void Wheel(SceneObject car, string name, float x)
    {
        var tyre = Part(car, name, new Vector3(x, WheelY, 0), SpriteShape.Circle, new Vector2(9, 9), Palette.Ink, 30);
        var hub = Part(tyre, "hub", Vector3.Zero, SpriteShape.Circle, new Vector2(4.6f, 4.6f), Palette.Stone, 31);
        Part(hub, "spoke", Vector3.Zero, SpriteShape.Box, new Vector2(4.2f, 0.8f), Palette.StoneDark, 32, 0);
        Part(hub, "spoke", Vector3.Zero, SpriteShape.Box, new Vector2(0.8f, 4.2f), Palette.StoneDark, 32, 0);
    }
}
