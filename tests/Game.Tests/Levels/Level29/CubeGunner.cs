using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level29;

/// <summary>
/// Level 29 played as a person with the mouse on the aiming stick and a finger on A: it takes the
/// cube nearest the cannon that it has not yet fired at, drags the stick in strokes until the aim
/// is on it (a cube flies straight at the cannon, so it stays where it is seen), fires twice and
/// turns to the next. A cube still there well after its lasers should have met it is taken up again.
/// </summary>
internal sealed class CubeGunner
{
    private static readonly Vector2 Stick = new(170, 180);
    private const float StrokePixels = 140;
    private const float PixelsPerFrame = 12;
    private const int SettleFrames = 8;
    private const int Shots = 2;
    private const int FramesBetweenShots = 10;
    private const float LaserSpeed = 100;

    private static readonly float YawPerPixel = level29joystick.YawPerPixel * LookJoystick.TurnPerPixel;
    private static readonly float PitchPerPixel = level29joystick.PitchPerPixel * LookJoystick.TurnPerPixel;

    private readonly Dictionary<SceneObject, double> firedAt = [];
    private SceneObject? target;
    private int shots;
    private int wait;
    private Vector2 aim;
    private Vector2? stroke;
    private int strokeFrames;
    private bool keyDown;

    public static void Play(GameRuntime runtime, double seconds)
    {
        var gunner = new CubeGunner();
        WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın, seconds, (scene, input) => gunner.React(runtime.Time, scene, input));
    }

    private void React(double now, Scene scene, InputFrame input)
    {
        if (keyDown)
        {
            input.KeyUp(Level29Scene.Fire.DefaultKey);
            keyDown = false;
        }
        var cubes = scene.Objects.Where(o => !o.IsDestroyed && o.Get<level29>() is not null && o.GetChild(0).Name == level29.CubeRole).ToList();
        foreach (var gone in firedAt.Where(f => f.Key.IsDestroyed || now > f.Value).Select(f => f.Key).ToList()) firedAt.Remove(gone);
        if (target is null || target.IsDestroyed || firedAt.ContainsKey(target))
        {
            target = cubes.Where(c => !firedAt.ContainsKey(c)).MinBy(c => c.Transform.Position.Length());
            shots = 0;
        }
        if (target is null) return;

        var at = target.Transform.Position - scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position;
        var wanted = new Vector2(
            -MathF.Atan2(at.Y, MathF.Sqrt(at.X * at.X + at.Z * at.Z)) * Angles.Rad2Deg,
            MathF.Atan2(at.X, at.Z) * Angles.Rad2Deg);
        // Pixels still to drag, across and up.
        var left = new Vector2((wanted.Y - aim.Y) / YawPerPixel, (wanted.X - aim.X) / PitchPerPixel);

        if (stroke is { } pointer)
        {
            if (++strokeFrames <= SettleFrames) return;
            var step = left.Length() > PixelsPerFrame ? Vector2.Normalize(left) * PixelsPerFrame : left;
            if (Vector2.Distance(pointer + step, Stick) > StrokePixels || left.Length() < 0.5f)
            {
                input.PointerUp(pointer);
                stroke = null;
                wait = SettleFrames;
                return;
            }
            pointer += step;
            aim += new Vector2(step.Y * PitchPerPixel, step.X * YawPerPixel);
            input.PointerMove(pointer);
            stroke = pointer;
            return;
        }
        if (left.Length() >= 1)
        {
            input.PointerDown(Stick);
            stroke = Stick;
            strokeFrames = 0;
            return;
        }
        if (wait-- > 0) return;
        input.KeyDown(Level29Scene.Fire.DefaultKey);
        keyDown = true;
        wait = FramesBetweenShots;
        if (++shots < Shots) return;
        firedAt[target] = now + at.Length() / LaserSpeed + 2 * PlayerHand.ReactionSeconds + 0.5;
    }
}
