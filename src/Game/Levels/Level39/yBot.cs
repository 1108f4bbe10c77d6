using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>
/// The kicker: its feet touch only in the hitting phase of a kick, between the kick clip's events
/// <see cref="down"/> and <see cref="up"/>. The walkers count themselves in <see cref="EnemyCount"/>
/// and mark it <see cref="dead"/> when one reaches it.
/// </summary>
public sealed class yBot : Script
{
    public Collider3D rightFoot = null!;
    public Collider3D leftFoot = null!;
    public bool hitting;
    public bool dead;
    public int EnemyCount;

    public void down()
    {
        hitting = true;
        rightFoot.Enabled = true;
        leftFoot.Enabled = true;
    }

    public void up()
    {
        hitting = false;
        rightFoot.Enabled = false;
        leftFoot.Enabled = false;
    }
}
