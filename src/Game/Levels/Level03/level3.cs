using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level03;

/// <summary>
/// Level 3's long arm. The instance on the drag surface (outside the fighter) moves the arm
/// <see cref="kol"/> with the pointer and snaps it back on release; every instance knocks out
/// the brawlers its object's trigger volume touches.
/// </summary>
public sealed class level3 : Script
{
    public SceneObject kol = null!;
    public Vector3 firstPos;

    private bool OnFighter => Object.Root.Tag == SceneNames.PlayerTag;

    protected override void Start()
    {
        if (!OnFighter) firstPos = kol.Transform.LocalPosition;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (OnFighter) return;
        // By the drag alone, so that a machine drawing more frames reaches no less far.
        kol.Transform.Position += new Vector3(e.Delta * LongArm.ReachPerPixel, 0);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!OnFighter) Object.Get<AudioSource>()!.Play();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!OnFighter) kol.Transform.LocalPosition = firstPos;
    }

    protected override void OnTriggerEnter2D(SceneObject other) => Strike(other);
    protected override void OnTriggerStay2D(SceneObject other) => Strike(other);

    private void Strike(SceneObject other)
    {
        if (KnockOut.IfEnemy(other)) Object.Get<AudioSource>()!.Play();
    }
}
