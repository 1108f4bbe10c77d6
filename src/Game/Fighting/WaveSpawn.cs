using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>The spawn step both wave scripts share: one copy at spawn point 0 or 1, picked at random.</summary>
internal static class WaveSpawn
{
    public static SceneObject AtRandomPoint(Script owner, Template enemy, SceneObject[] points)
    {
        var point = points[owner.Scene.Runtime.Random.Range(0, 2)];
        return owner.Scene.Instantiate(enemy, point.Transform.Position);
    }
}
