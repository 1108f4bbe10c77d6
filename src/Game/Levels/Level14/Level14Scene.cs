using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>
/// Level 14, "Dragon bombs": dragons fly out of the clouds at both sides, bobbing over three
/// villages. Tapping one drops its bomb straight down; five bombs flatten a village, and three
/// flattened villages win before the 22 dragons are used up.
/// </summary>
public static class Level14Scene
{
    public const int MaxEnemCount = 22;
    public const float GroundTop = -3.4f;
    public static readonly float[] VillageX = [-6, 0, 6];

    public static Level Level { get; } = new(14, "Dragon bombs", $"Tap dragons over villages; flatten all {VillageX.Length}", Build);

    public static void Build(Scene scene)
    {
        FlatView.Add(scene, Palette.Sky);
        // Bombs fall through one another and are never picked by a tap.
        scene.Physics2D.SetLayersCollide(PhysicsLayers.IgnoreRaycast, PhysicsLayers.IgnoreRaycast, false);

        Backdrop.Sun(scene, new Vector2(4.5f, 4.3f), Palette.Sun);
        Backdrop.Hills(scene, GroundTop, Palette.GrassDark.Mix(Palette.Sky, 0.3f), Palette.Grass.Mix(Palette.Sky, 0.2f));
        var ground = scene.Create("ground");
        ground.Transform.LocalPosition = new Vector3(0, GroundTop - 1.5f, 0);
        ground.Add(new Sprite { Shape = SpriteShape.Box, Size = new Vector2(28, 3), Color = Palette.Grass, Order = 5 });
        ground.Add(new BoxCollider2D { Size = new Vector2(28, 3) });
        ground.Add(new AudioSource { Volume = 0.6f });
        ground.Add(new GroundThud());

        TargetVillage.Add(scene, new Vector2(VillageX[0], GroundTop), Palette.Orange, Palette.Crimson);
        TargetVillage.Add(scene, new Vector2(VillageX[1], GroundTop), Palette.Pink, Palette.Navy);
        TargetVillage.Add(scene, new Vector2(VillageX[2], GroundTop), Palette.Teal, Palette.Crimson);

        var hud = Ui.Canvas(scene, "hud", 10);
        // On the grass below the villages, clear of the dragons.
        HudBadge.Add(scene, hud, "ejder_text", new Vector2(640, 72), "Dragons left", Palette.Purple);

        var spawner = scene.Create(SceneNames.LevelScript);
        SpawnCloud(spawner, "cloudLeft", -1);
        SpawnCloud(spawner, "cloudRight", 1);
        spawner.Add(new level14 { ejder_prefab = DragonTemplate.Make(Bomb.Template), MaxEnemCount = MaxEnemCount });

        LevelFrame.Add(scene);
    }

    /// <summary>A bank of cloud at a screen edge, in front of the dragons, so each one flies out of it.</summary>
    private static void SpawnCloud(SceneObject spawner, string name, float side)
    {
        var cloud = spawner.Scene.Create(name, spawner);
        cloud.Transform.LocalPosition = new Vector3(side * 9.9f, 3.4f, 0);
        foreach (var (x, y, size) in new[] { (0f, 0f, 2.6f), (-0.4f * side, 1.1f, 1.9f), (0.3f * side, -1.2f, 2.1f), (-0.9f * side, -0.3f, 1.6f) })
            Rig.Part(cloud, "puff", new Vector2(x, y), SpriteShape.Circle, new Vector2(size * 1.2f, size), Palette.Paper, 50);
    }
}
