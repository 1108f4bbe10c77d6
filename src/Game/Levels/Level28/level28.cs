using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>
/// The piston cart of level 28, the object tagged "Player": pushed to the right all the time, its
/// piston swings out while <see cref="drag"/> is held (the touch panel) and back when it is let go.
/// An enemy standing just in front blocks it; blocked for more than two seconds on end, the level
/// is lost. Any trigger it runs into (the finish) wins it. Y starts the level again.
/// </summary>
public sealed class level28 : Script
{
    /// <summary>Seconds blocked on end that lose the level.</summary>
    public const float MostBlocked = 2;

    /// <summary>How far above the cart its body rides.</summary>
    public const float BodyHeight = 2.06f;

    private const float SwingPerSecond = 600;
    private const float SwungOut = -180;
    private const float BlockingReach = 2;

    public SceneObject body = null!;
    public float speed;
    public SceneObject piston = null!;
    public bool drag;
    private float z;
    public float second;
    public SceneObject[] enemies = [];
    public bool a;

    protected override void Start() => enemies = [.. FindAllWithTag("enemy")];

    protected override void LateTick()
    {
        if (Input.Pressed(Level28Scene.Restart)) LoadScene(SceneIndex);
        Object.GetChild(0).Transform.LocalPosition = Vector3.Zero;
        body.Transform.Position = Transform.Position + new Vector3(0, BodyHeight, 0);
        // Once decided the cart stops pushing and its piston rests where it is.
        if (Panel.Decided) return;
        Object.Get<RigidBody3D>()!.AddImpulse(Vector3.UnitX * (FrameTime * speed));
        piston.Transform.EulerAngles = new Vector3(0, 0, z);
        Swing();
        Block();
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        // A cart still rolling after it was blocked for good reaches the finish too late.
        if (!Panel.Decided) Panel.başardın = true;
    }

    private butonlar Panel => ResultPanel.Of(Scene);

    /// <summary>Out while held, back when let go; the last step may overshoot, and what is left within a degree snaps to rest.</summary>
    private void Swing()
    {
        if (drag)
        {
            if (z > SwungOut) z -= SwingPerSecond * FrameTime;
            return;
        }
        if (z < 0) z += SwingPerSecond * FrameTime;
        if (MathF.Abs(z) < 1) z = 0;
    }

    private void Block()
    {
        var cart = Transform.Position;
        for (int i = 0; i < enemies.Length; i++)
        {
            var enemy = enemies[i].Transform.Position;
            a = Vector3.Distance(enemy, cart) < BlockingReach && enemy.X > cart.X;
            if (a) break;
        }
        if (!a)
        {
            second = 0;
            return;
        }
        second += FrameTime;
        if (second > MostBlocked) Panel.GameOver = true;
    }
}
