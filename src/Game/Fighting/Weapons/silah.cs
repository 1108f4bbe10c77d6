using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// The thrown weapon, on the child that carries its trigger volume: it knocks out every brawler it
/// touches and flies on, and is removed a second after it meets untagged scenery. Its flight is an
/// animation of its parent.
/// </summary>
public sealed class silah : Script
{
    private const int RifleScene = 16;
    public const float RemovedAfter = 1;

    protected override void Start()
    {
        if (SceneIndex == RifleScene) Object.Parent!.Get<AnimationController>()!.SetLayerWeight(1, 1);
    }

    protected override void OnTriggerEnter2D(SceneObject other) => Touch(other);
    protected override void OnTriggerStay2D(SceneObject other) => Touch(other);

    private void Touch(SceneObject other)
    {
        KnockOut.IfEnemy(other);
        // Asked again on every touch; the first request stands.
        if (other.Root.Tag == SceneObject.Untagged) Destroy(Object.Root, RemovedAfter);
    }
}
