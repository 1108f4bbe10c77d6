using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// The stage of a side-view fighting level: the camera, solid ground, the walls that keep the
/// fighter on screen, the two spawn points at the edges and the kill counter.
/// </summary>
public static class FightArena
{
    /// <summary>The top of the usual ground; the controls sit on the ground below the fighters' feet.</summary>
    public const float GroundTop = -2.2f;

    /// <summary>Just beyond the screen's left and right edges, so every newcomer is seen running in.</summary>
    public const float EdgeX = 11.2f;

    private const float WallX = 9.6f;

    /// <summary>Where the levels' own ground ends either side.</summary>
    private const float GroundEdgeX = 12;

    public static void Camera(Scene scene, Color sky)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Platform.Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.Add(new Camera { Orthographic = true, HalfHeight = 5.6f, Background = sky });
        FightLayers.Apply(scene);
    }

    /// <summary>A solid slab from <paramref name="fromX"/> to <paramref name="toX"/> whose top is at <paramref name="top"/>.</summary>
    public static SceneObject Ground(Scene scene, string name, float fromX, float toX, float top, Color surface, Color earth)
    {
        const float depth = 12;
        var o = scene.Create(name);
        o.Transform.LocalPosition = new Vector3((fromX + toX) / 2, top - depth / 2, 0);
        var size = new Vector2(toX - fromX, depth);
        o.Add(new BoxCollider2D { Size = size, Friction = 0.2f });
        o.Add(new Sprite { Shape = SpriteShape.Box, Size = size, Color = earth, Order = 6 });
        Rig.Part(o, "surface", new Vector2(0, depth / 2 - 0.15f), SpriteShape.Box, new Vector2(size.X, 0.3f), surface, 7);
        return o;
    }

    /// <summary>Walls at both screen edges that only the fighter meets; enemies come and go through them.</summary>
    public static void Walls(Scene scene)
    {
        Wall(scene, "wallLeft", -WallX);
        Wall(scene, "wallRight", WallX);
    }

    /// <summary>An unseen wall only the fighter meets.</summary>
    public static SceneObject Wall(Scene scene, string name, float x)
    {
        var o = scene.Create(name);
        o.Layer = PhysicsLayers.Wall;
        o.Transform.LocalPosition = new Vector3(x, 0, 0);
        o.Add(new BoxCollider2D { Size = new Vector2(0.4f, 30), Friction = 0 });
        return o;
    }

    /// <summary>Unseen ground beyond the levels' own, out to <paramref name="left"/> and <paramref name="right"/>, for enemies running in from afar.</summary>
    public static void RunIn(Scene scene, float left, float right)
    {
        if (left < -GroundEdgeX) Ground(scene, "runInLeft", left - 1, -GroundEdgeX, GroundTop, Palette.Grass, Palette.Earth);
        if (right > GroundEdgeX) Ground(scene, "runInRight", GroundEdgeX, right + 1, GroundTop, Palette.Grass, Palette.Earth);
    }

    public static SceneObject[] SpawnPoints(Scene scene, Vector2 left, Vector2 right) =>
        [Point(scene, "SpawnPoint1", left), Point(scene, "SpawnPoint2", right)];

    private static SceneObject Point(Scene scene, string name, Vector2 at)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }

    /// <summary>The "Kills 3 / 24" badge at the top left, where the other levels keep their counters too.</summary>
    public static void KillCounter(Scene scene)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, "killBadge", hud, new Vector2(160, 665), new Vector2(280, 74), Palette.Paper.WithAlpha(230), outline: 4);
        var text = Ui.Text(scene, "kills", badge, Vector2.Zero, new Vector2(270, 70), "", 40, Palette.Ink, bold: true);
        text.Add(new KillCounter());
    }
}
