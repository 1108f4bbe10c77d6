using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level02;

/// <summary>The pendulum: a ninja that touches it, hanging or dropping, is struck, falls away and is removed 2 s later.</summary>
public sealed class sarkaç : Script
{
    private const float RemoveAfterSeconds = 2;

    protected override void OnTriggerEnter2D(SceneObject other) => Strike(other);
    protected override void OnTriggerStay2D(SceneObject other) => Strike(other);

    private void Strike(SceneObject other)
    {
        Log(other.Name);
        if (other.Tag != "ninja") return;
        var level = Find("levelScript2")!.Get<level2>()!;
        level.ninja_dead = true;
        Destroy(level.ninja!, RemoveAfterSeconds);
    }
}
