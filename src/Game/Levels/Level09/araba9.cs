using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// A car driving along its own -x for the house "Cube(2)", wheels turning. Once a rocket has hit
/// it, it stops, plays its explosion frames (children of child 3) one a frame and is removed a
/// second later. Touching the house fails the level, hit or not.
/// </summary>
public sealed class araba9 : Script
{
    private const string House = "Cube(2)";
    private const float RemoveAfterSeconds = 1;
    private const int ExplosionHolder = 3;

    public Transform teker1 = null!;
    public Transform teker2 = null!;
    public float tekerHız = 300;
    public float Hız;
    public bool dead;
    public bool dead2;
    public bool exp;
    public int exp_i;

    protected override void Start()
    {
        teker1 = Object.GetChild(0).Transform;
        teker2 = Object.GetChild(1).Transform;
    }

    protected override void Tick()
    {
        if (!dead)
        {
            var spin = new Vector3(0, 0, FrameTime * tekerHız);
            teker1.Rotate(spin);
            teker2.Rotate(spin);
            Transform.Translate(new Vector3(-(FrameTime * Hız), 0, 0));
            return;
        }

        if (!dead2)
        {
            Destroy(Object, RemoveAfterSeconds);
            dead2 = true;
        }

        var frames = Object.GetChild(ExplosionHolder);
        if (exp_i >= frames.ChildCount) return;
        if (exp_i > 0) Frame(frames, exp_i - 1).Enabled = false;
        Frame(frames, exp_i).Enabled = true;
        exp_i++;
    }

    protected override void OnCollisionEnter2D(SceneObject other) => Touch(other);
    protected override void OnCollisionStay2D(SceneObject other) => Touch(other);

    private void Touch(SceneObject other)
    {
        if (other.Name == House) FightResult.Fail(Scene);
    }

    private static Sprite Frame(SceneObject frames, int index) => frames.GetChild(index).Get<Sprite>()!;
}
