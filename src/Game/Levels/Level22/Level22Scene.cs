using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>
/// Level 22, "Stampede": the player's runner and three bots race up an endless track to the
/// finish while elephants charge up from behind. The joystick (or the arrow keys) points the
/// player's runner; the camera keeps behind it, high enough to see each elephant set off.
/// </summary>
public static class Level22Scene
{
    public const float FinishZ = 350;
    private const float CameraHeight = 9;
    private const float CameraPitch = 28;

    /// <summary>
    /// How far behind the player the bots start. They run as fast as the player, so a dodge costs
    /// the player ground a bot that meets no elephant keeps: this much lets a player who dodged
    /// every elephant still finish first, and keeps the bots in the elephants' way (they set off
    /// 15 behind the player).
    /// </summary>
    private const float BotsBehind = 9;

    /// <summary>The bots start behind the player, one on each side of its line and one out on the left.</summary>
    private static readonly Vector3[] BotStarts = [new(-4.2f, 0, -BotsBehind), new(-1.4f, 0, -BotsBehind), new(4.2f, 0, -BotsBehind)];
    private static readonly Vector3 PlayerStart = new(1.4f, 0, 0);

    public static Level Level { get; } = new(22, "Stampede", $"Win the race, dodge the elephants! Steer: {StickKeys.Arrows.Left} {StickKeys.Arrows.Up} {StickKeys.Arrows.Right}", Build);

    public static void Build(Scene scene)
    {
        Outdoors.Add(scene, new Vector3(0, CameraHeight, PlayerStart.Z - joystick.CameraBehind), CameraPitch, 62, 50, 100);

        StampedeTrack.StartArea(scene, 40);
        StampedeTrack.Finish(scene, FinishZ);

        var player = RaceRunner.Add(scene, "runner", PlayerStart, RunnerLook.Hero,
            new level22 { ground = StampedeTrack.Segment(), elephant = ElephantTemplate.Template }, SceneNames.PlayerTag);
        RaceRunner.MarkAsPlayer(player);
        var runners = new List<(SceneObject, bool)>();
        for (int i = 0; i < BotStarts.Length; i++)
            runners.Add((RaceRunner.Add(scene, "bot" + (i + 1), BotStarts[i], RunnerLook.Rival, new level22()), false));
        runners.Add((player, true));

        var hud = Ui.Canvas(scene, "hud", 10);
        RaceBar.Add(scene, hud, FinishZ, runners);
        JoystickPad.Add<joystick>(scene, hud, new Vector2(1100, 200)).camera = true;

        LevelFrame.Add(scene);
    }
}
