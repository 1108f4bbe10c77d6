using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level16;

/// <summary>
/// The weapon stage under scene index 16 with level 16's rifle and Fire button, and attackers of the
/// real kinds standing where a test puts them; the wave on "levelScript" counts their falls.
/// </summary>
internal sealed class RifleStage
{
    private readonly WeaponStage stage;

    public RifleStage(params (AttackerKind Kind, float X)[] attackers)
    {
        stage = new WeaponStage(16, (s, fighter) =>
        {
            Rifle.Add(s, fighter, Ui.Canvas(s, "controls", 20));
            foreach (var (kind, x) in attackers)
                Attackers.Add(s.Instantiate(kind.Template, new Vector3(x, FightArena.GroundTop + 1, 0)));
        });
    }

    public FightStage Stage => stage.Stage;
    public Scene Scene => stage.Scene;
    public player Fighter => stage.Fighter;
    public düşman1Spawn Wave => stage.Wave;
    public List<SceneObject> Attackers { get; } = [];

    public void Face(int side) => stage.Face(side);

    /// <summary>Fires through the Fire button's key.</summary>
    public void Fire() => Stage.Tap(Rifle.Fire.DefaultKey);

    public IEnumerable<SceneObject> Rounds => Scene.Objects.Where(o => o.Name == "rifleRound" && o.Parent is null);

    public static bool Down(SceneObject attacker) => attacker.Get<AnimationController>()!.GetBool("dead");
}
