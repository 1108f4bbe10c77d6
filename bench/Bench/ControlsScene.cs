using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>The touch controls on their own: a heading joystick under the arrow keys and the car's pair of arrow buttons.</summary>
public static class ControlsScene
{
    public static SceneDefinition Definition { get; } = new(1, "controls", Build);

    /// <summary>The arrow keys held one after another, with the car's keys in between.</summary>
    public static readonly string Keys = string.Join('\n', Enumerable.Range(0, 200).Select(i =>
        $"{0.1 + i * 0.5:F2} key-down {Arrow(i)}\n{0.4 + i * 0.5:F2} key-up {Arrow(i)}\n{0.45 + i * 0.5:F2} tap-key {(i % 2 == 0 ? "A" : "D")}"));

    private static string Arrow(int i) => (i % 4) switch { 0 => "Right", 1 => "Up", 2 => "Left", _ => "Down" };

    private static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera());
        var player = scene.Create("car");
        player.Tag = SceneNames.PlayerTag;
        player.Add(new f1_car { cam = camera });

        var canvas = UiObjects.Canvas(scene, "controls", 20);
        ArrowButtons.Add<ArrowButton>(scene, canvas, ConeCourseScene.SteerLeft, ConeCourseScene.SteerRight, bindKeys: false);
        JoystickPad.Add<joystick>(scene, canvas, new Vector2(1090, 200));
        LevelFrame.Add(scene);
    }
}
