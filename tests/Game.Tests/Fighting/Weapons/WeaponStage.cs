using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting.Weapons;

/// <summary>
/// The real fighter on a floor between two walls, with brawlers standing where a test puts them and
/// a wave on "levelScript" that counts their knock-outs but spawns nothing more (on a scene whose
/// index the wave's table leaves alone).
/// </summary>
internal sealed class WeaponStage
{
    public const float WallX = 9.6f;
    private static readonly Template Nothing = new("nothing", _ => { });

    // The one wait the wave draws lasts far beyond any test.
    private const float QuietForever = 1e6f;

    public WeaponStage(int sceneIndex, Action<Scene, player> arm, params float[] brawlersAt)
    {
        Stage = new FightStage(sceneIndex, s =>
        {
            FightLayers.Apply(s);
            FightArena.Ground(s, "floor", -30, 30, FightArena.GroundTop, Color.White, Color.White);
            FightArena.Walls(s);
            Fighter = FighterTemplate.Add(s, new Vector3(0, FightArena.GroundTop + 1, 0));
            foreach (var x in brawlersAt)
                Brawlers.Add(s.Instantiate(BrawlerTemplates.Brawler, new Vector3(x, FightArena.GroundTop + 1, 0)).Get<MeleeEnemy>()!);
            var point = s.Create("SpawnPoint");
            Wave = s.Create(SceneNames.LevelScript).Add(new düşman1Spawn
            {
                maxEnemy = 100, SpawnSecondRange = QuietForever, düşman1 = Nothing, SpawntPoints = [point, point],
            });
            arm(s, Fighter);
        });
        Stage.Frames(2);
    }

    public FightStage Stage { get; }
    public Scene Scene => Stage.Scene;
    public player Fighter { get; private set; } = null!;
    public List<MeleeEnemy> Brawlers { get; } = [];
    public düşman1Spawn Wave { get; private set; } = null!;

    /// <summary>Turns the fighter with a tap of A (left, -1) or D (right, +1).</summary>
    public void Face(int side) => Stage.Tap(side < 0 ? Key.A : Key.D);

    public IEnumerable<SceneObject> Axes => Scene.Objects.Where(o => o.Name == "axe" && o.Parent is null);
}
