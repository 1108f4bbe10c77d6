using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level10;

/// <summary>
/// The car of the traffic-cone levels, the object tagged "Player": drives up the screen and steers
/// sideways while <see cref="sag"/> or <see cref="sol"/> is held (the hold buttons and keys D / A).
/// </summary>
public sealed class f1_car : Script
{
    public bool sag;
    public bool sol;
    public float speed;
    public float yanlamaHizi;
    public float bariyer;
    public SceneObject cam = null!;
}
