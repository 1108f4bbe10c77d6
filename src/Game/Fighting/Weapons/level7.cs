using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// The throw control of the axe levels: its button starts the fighter's throw, whose animation
/// (state "ff" on the fighter's throw layer) throws the weapon; the request is cleared once the throw is under way.
/// </summary>
public sealed class level7 : Script
{
    private const string Throw = "fırlat";

    public SceneObject silah = null!;
    public SceneObject player = null!;

    protected override void Start()
    {
        player = FindWithTag(SceneNames.PlayerTag)!;
        Animator.SetLayerWeight(FighterTemplate.ThrowLayer, 1);
    }

    protected override void Tick()
    {
        if (Animator.IsInState(FighterTemplate.ThrowLayer, "ff")) Animator.SetBool(Throw, false);
    }

    public void silah_fırlat_buton() => Animator.SetBool(Throw, true);

    private AnimationController Animator => player.Get<AnimationController>()!;
}
