using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level11;

/// <summary>
/// The big boss of level 11: one blow of the fighter's punch or kick knocks it down; it then cries
/// (its child 1 replaces the standing child 0) and the level is won ten seconds later.
/// </summary>
public sealed class bigbossLevel11 : Script
{
    private const float WonAfter = 10;

    public bool dead;
    public player play = null!;

    protected override void Start()
    {
        play = FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
    }

    protected override void OnTriggerEnter2D(SceneObject other) => Touch(other);
    protected override void OnTriggerStay2D(SceneObject other) => Touch(other);

    protected override void Tick()
    {
        if (!dead) return;
        Object.GetChild(0).SetActive(false);
        Object.GetChild(1).SetActive(true);
        StartRoutine(başardın_enum());
        Object.Get<AnimationController>()!.SetBool("cry", true);
        var voice = Object.Get<AudioSource>()!;
        if (!voice.IsPlaying) voice.Play();
    }

    private void Touch(SceneObject other)
    {
        if (other.Name == "SpriteCollider2") dead = true;
        if (other.Name == "SpriteCollider1") dead = true;
    }

    // Started again on every tick after the blow; the first to finish wins the level, the rest change nothing.
    private IEnumerable<Wait> başardın_enum()
    {
        yield return Wait.Seconds(WonAfter);
        FightResult.Win(Scene);
    }
}
