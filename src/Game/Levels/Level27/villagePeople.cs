using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// A villager of level 27: walks straight ahead, sets off another way after bumping into anything
/// but the ground, and dies in the first fire it meets, burning for a few seconds before it is gone.
/// Each villager counts itself on the dragon while alive; the last one to die wins the level.
/// </summary>
public sealed class villagePeople : Script
{
    private const int Headings = 359;
    private const float BurnSeconds = 6;

    public float speed;
    private bool a;
    public SceneObject fire = null!;

    private dragon Dragon => FindWithTag(SceneNames.PlayerTag)!.Get<dragon>()!;

    protected override void Start()
    {
        TurnAtRandom();
        Dragon.enemy += 1;
    }

    protected override void Tick() =>
        Object.Get<RigidBody3D>()!.MovePosition(Transform.Position + Transform.Forward * (FrameTime * speed));

    protected override void OnCollisionEnter3D(SceneObject other)
    {
        if (other.Name != "ground") TurnAtRandom();
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        Enabled = false;
        Object.Get<AnimationController>()!.SetBool(RunnerFigure.DieParameter, true);
        fire.SetActive(true);
        if (!a)
        {
            var flier = Dragon;
            flier.enemy -= 1;
            if (flier.enemy == 0) ResultPanel.Of(Scene).başardın = true;
            a = true;
        }
        Destroy(Object, BurnSeconds);
    }

    private void TurnAtRandom()
    {
        var euler = Transform.EulerAngles;
        Transform.EulerAngles = euler with { Y = Random.Range(0, Headings) };
    }
}
