using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// The fighter's hammer: its button swings it out and back on the side the fighter faces, and its
/// head knocks out whatever brawler it touches, swinging or not.
/// </summary>
public sealed class level5 : Script
{
    private const float Rest = 10;
    private const float Out = -60;
    private const float OutReached = -57;
    private const float BackReached = 8;
    private const float Speed = 20;

    public bool çekic;
    public bool indir;
    public float Z_Axis = 10;
    public Transform player = null!;
    private player fighter = null!;

    protected override void Start()
    {
        var fighterObject = FindWithTag(SceneNames.PlayerTag)!;
        player = fighterObject.Transform;
        fighter = fighterObject.Get<player>()!;
        fighterObject.Get<AnimationController>()!.SetLayerWeight(FighterTemplate.HammerLayer, 1);
    }

    public void Çekic()
    {
        if (!çekic && !fighter.dead) çekic = true;
    }

    protected override void Tick()
    {
        if (!çekic) return;
        Transform.EulerAngles = new Vector3(0, 0, Z_Axis);

        // Exactly 1 faces right; any other scale swings the mirror image.
        float side = player.LocalScale.X == 1 ? 1 : -1;
        float t = FrameTime * Speed;
        if (!indir)
        {
            Z_Axis = Interpolation.Lerp(Z_Axis, side * Out, t);
            if (Z_Axis * side < OutReached) indir = true;
        }
        if (indir)
        {
            Z_Axis = Interpolation.Lerp(Z_Axis, side * Rest, t);
            if (Z_Axis * side > BackReached)
            {
                çekic = false;
                indir = false;
            }
        }
    }

    protected override void OnTriggerEnter2D(SceneObject other) => KnockOut.IfEnemy(other);
    protected override void OnTriggerStay2D(SceneObject other) => KnockOut.IfEnemy(other);
}
