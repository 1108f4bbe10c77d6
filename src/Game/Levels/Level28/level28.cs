using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>
/// The piston cart of level 28, the object tagged "Player": pushed to the right all the time, its
/// piston swings out while <see cref="drag"/> is held (the touch panel) and back when it is let go.
/// </summary>
public sealed class level28 : Script
{
    public SceneObject body = null!;
    public float speed;
    public SceneObject piston = null!;
    public bool drag;
    public float second;
    public SceneObject[] enemies = [];
    public bool a;
}
