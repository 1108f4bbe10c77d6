using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>The knock-out every weapon and hazard deals: the brawler whose hierarchy it touched goes down.</summary>
public static class KnockOut
{
    public const string EnemyTag = "düşman1";

    /// <summary>Knocks out the brawler at the root of <paramref name="touched"/>'s hierarchy, if it is one; true if it was still standing.</summary>
    public static bool IfEnemy(SceneObject touched)
    {
        var root = touched.Root;
        if (root.Tag != EnemyTag) return false;
        var enemy = root.Get<MeleeEnemy>()!;
        bool standing = !enemy.dead;
        enemy.dead = true;
        root.Get<AnimationController>()!.SetBool("dead", true);
        return standing;
    }
}
