using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level10;

/// <summary>
/// The car of the traffic-cone levels, the object tagged "Player": drives up the road (+y) at a
/// fixed speed and steers sideways while <see cref="sag"/> or <see cref="sol"/> is held (the hold
/// buttons and keys D / A), never beyond <see cref="bariyer"/> either side. <see cref="cam"/>
/// follows it along the road. The trigger "win" wins the level; a cone "op" fails it and stops the
/// car where it hit, the camera with it.
/// </summary>
public sealed class f1_car : Script
{
    public bool sag;
    public bool sol;
    private RigidBody2D rigid = null!;
    public float speed;
    public float yanlamaHizi;
    public float bariyer;
    public SceneObject cam = null!;

    protected override void Start() => rigid = Object.Get<RigidBody2D>()!;

    protected override void Tick()
    {
        Transform.Translate(new Vector3(0, speed * FrameTime, 0));
        if (sag) Transform.Translate(new Vector3(yanlamaHizi * FrameTime, 0, 0));
        if (sol) Transform.Translate(new Vector3(-yanlamaHizi * FrameTime, 0, 0));
        if (Transform.Position.X > bariyer) Transform.Position = Transform.Position with { X = bariyer };
        if (Transform.Position.X < -bariyer) Transform.Position = Transform.Position with { X = -bariyer };
    }

    protected override void LateTick()
    {
        var follow = cam.Transform.Position;
        cam.Transform.Position = follow with { Y = Transform.Position.Y };
    }

    protected override void OnTriggerEnter2D(SceneObject other)
    {
        var panel = ResultPanel.Of(Scene);
        if (other.Name == "win") panel.başardın = true;
        if (other.Name == "op")
        {
            panel.GameOver = true;
            Enabled = false;
        }
    }
}
