using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// Level 27's flight stick. While the knob is dragged its height pitches the dragon (climbing
/// slower above the base, diving faster below it) and its sideways offset rolls and turns it;
/// let go, the dragon keeps its last pitch, roll, speed and dive. Low over the village it cannot
/// be pitched down any further. With <see cref="camera"/> this object rides on the dragon.
/// </summary>
public sealed class level27Joystick : VirtualJoystick
{
    private const float MaxPitch = 75;
    private const float MaxRoll = 65;
    private const float MaxTurn = 220;
    private const float LowestDive = 19;
    private const float CameraTurn = 3;

    public bool drag;
    public float angle;
    private SceneObject player = null!;
    public bool camera;
    private float x;
    private float z;
    private AnimationController anim = null!;
    private float deltaY;

    protected override void Start()
    {
        base.Start();
        player = FindWithTag(SceneNames.PlayerTag)!;
        // The dragon's figure carries its controller.
        anim = player.GetInChildren<AnimationController>()!;
    }

    protected override void OnDrag(PointerEvent e)
    {
        drag = true;
        deltaY = e.Delta.Y;
        MoveKnobPullingBase(e.Position);
        angle = KnobAngle(angle);
    }

    protected override void Released() => drag = false;

    protected override void LateTick()
    {
        var euler = player.Transform.EulerAngles;
        player.Transform.EulerAngles = new Vector3(x, euler.Y, z);
        if (drag) Steer();
        if (camera)
        {
            Transform.Position = player.Transform.Position;
            Transform.Rotation = Interpolation.Slerp(Transform.Rotation, player.Transform.Rotation, CameraTurn * FrameTime);
        }
    }

    private void Steer()
    {
        var b = BackGround.Transform.Position;
        var k = ForeGround.Transform.Position;
        var flier = player.Get<dragon>()!;
        float s = flier.speed;
        float height = player.Transform.Position.Y;
        if (k.Y > b.Y)
        {
            float g = (k.Y - b.Y) / Range;
            x = height <= LowestDive && deltaY < 0 ? 0 : MaxPitch * g;
            flier.setSpeed(s - g * (g * s));
            anim.SetBool(DragonFigure.DiveParameter, false);
        }
        else
        {
            float g = (b.Y - k.Y) / Range;
            flier.setSpeed(s + g * (g * s));
            anim.SetBool(DragonFigure.DiveParameter, true);
            x = height > LowestDive ? -MaxPitch * g : 0;
        }
        float side = (k.X - b.X) / Range;
        z = MaxRoll * side;
        player.Transform.Rotate(new Vector3(0, FrameTime * side * MaxTurn, 0));
    }
}
