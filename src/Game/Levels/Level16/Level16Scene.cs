using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// Level 16, "Rifle stand": the fighter holds a sandbagged stand in a field at dusk with a rifle,
/// and a mob of woodcutters, farmers and brutes charges in from both sides. A round flies on through
/// everyone in line; each blow that lands costs 10 of the fighter's 100 health.
/// </summary>
public static class Level16Scene
{
    public const int MaxEnemy = 16;
    public const float SpawnSecondRange = 2.5f;

    /// <summary>The stand's walls stand this far either side of the middle; the fighter turns and shuffles between them.</summary>
    public const float StandHalfWidth = 1.2f;

    public static readonly Vector2 HealthBarAt = new(640, 650);
    private static readonly Color Dusk = Palette.Sky.Mix(Palette.Pink, 0.35f);

    public static Level Level { get; } = new(16, "Rifle stand", $"Fire ({Rifle.Fire}) at the mob; {FighterKeys.Left} / {FighterKeys.Right} turn you to each side", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Dusk);
        Backdrop.Sun(scene, new Vector2(6.8f, -0.6f), Palette.Orange.Mix(Palette.Sun, 0.5f));
        Backdrop.Clouds(scene, new Vector2(-6.5f, 3), new Vector2(2.5f, 3.4f));
        // Hills dark with the dusk, so the attackers' orange stands out against them.
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.GrassDark.Mix(Palette.Purple, 0.3f).Mix(Palette.Ink, 0.5f), Palette.GrassDark);
        FightArena.Ground(scene, "field", -12, 12, FightArena.GroundTop, Palette.Grass, Palette.Earth);
        // Beyond the stand, the walls at the screen's edges are what every round meets last.
        FightArena.Walls(scene);
        Stand.Add(scene, StandHalfWidth, FightArena.GroundTop);

        var wave = WaveStage.Add(scene, fighterX: 0, Attackers.Woodcutter.Template, spawnHeight: 1, MaxEnemy, SpawnSecondRange,
            walkOnly: true, enemySpeed: level16.RunSpeed, enemyReach: level16.Reach);
        var fighter = scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
        Rifle.Add(scene, fighter, scene.Find("controls")!);

        var health = ProgressBar.Add(scene, Ui.Canvas(scene, "health", 10), level16.HealthBar, "Health", Palette.Red, HealthBarAt);
        health.Transform.LocalScale = Vector3.One;
        health.Add(new AudioSource { Clip = RifleSounds.Hurt, Volume = 0.8f });
        health.Add(new WoundCue());

        wave.Object.Add(new level16 { karekterler = [.. Attackers.All.Select(kind => kind.Template)] });

        LevelFrame.Add(scene);
    }
}
