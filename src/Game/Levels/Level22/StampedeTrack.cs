using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>
/// The race track: the segment the player's runner lays ahead of itself, the grass behind the
/// start, and the finish line. A segment placed at z covers the stretch from z back to one
/// segment's length before it, so the first one laid starts at the start line.
/// </summary>
public static class StampedeTrack
{
    public const float HalfWidth = 6.2f;
    private const float GrassHalfWidth = 40;

    /// <summary>A fresh segment template; every third segment has a tree on one verge or the other, so the speed reads.</summary>
    public static Template Segment()
    {
        int laid = 0;
        return new Template("ground", root => BuildSegment(root, laid++));
    }

    /// <summary>Grass and a stretch of track behind the start line, where the elephants set off.</summary>
    public static void StartArea(Scene scene, float length)
    {
        var apron = scene.Create("startArea");
        Surface(apron, -length / 2, length);
        Shape(apron, "startLine", new Vector3(0, 0.005f, -0.2f), Primitive.Plane, new Vector3(2 * HalfWidth, 1, 0.4f), Palette.Paper);
    }

    /// <summary>
    /// The object named "finish" across the track at <paramref name="z"/>: a chequered line under an
    /// arch with a flag on each post, and a trigger across the whole width that the runners run into.
    /// </summary>
    public static void Finish(Scene scene, float z)
    {
        var finish = scene.Create(level22.FinishName);
        finish.Transform.LocalPosition = new Vector3(0, 0, z);
        var line = Shape(finish, "line", new Vector3(0, 0.01f, 0), Primitive.Plane, new Vector3(2 * HalfWidth, 1, 1.2f), Palette.Paper);
        line.Get<Shape3D>()!.Checker = 0.6f;
        const float archHeight = 5;
        foreach (var x in (ReadOnlySpan<float>)[-HalfWidth - 0.3f, HalfWidth + 0.3f])
        {
            Shape(finish, "post", new Vector3(x, archHeight / 2, 0), Primitive.Cylinder, new Vector3(0.35f, archHeight, 0.35f), Palette.Red);
            FlagFigure.Add(scene, "flag", finish, Palette.StoneDark, Palette.Red).Transform.LocalPosition = new Vector3(x * 1.25f, 0, 0);
        }
        var sign = Shape(finish, "sign", new Vector3(0, archHeight - 0.5f, 0), Primitive.Cube,
            new Vector3(2 * HalfWidth + 1, 1, 0.2f), Palette.Paper);
        sign.Get<Shape3D>()!.Checker = 0.5f;
        finish.Add(new BoxCollider3D { Size = new Vector3(2 * HalfWidth + 2, 4, 1), Offset = new Vector3(0, 2, 0), IsTrigger = true });
    }

    private static void BuildSegment(SceneObject root, int index)
    {
        float length = level22.SegmentLength;
        Surface(root, -length / 2, length);
        if (index % 3 == 0) Tree(root, new Vector3(index % 2 == 0 ? -9.5f : 9.5f, 0, -length / 2));
    }

    /// <summary>A stretch of track between low kerbs, with grass to either side.</summary>
    private static void Surface(SceneObject root, float z, float length)
    {
        var track = Shape(root, "track", new Vector3(0, -0.1f, z), Primitive.Cube, new Vector3(2 * HalfWidth, 0.2f, length),
            Palette.Earth.Mix(Palette.Sun, 0.25f));
        track.Get<Shape3D>()!.Checker = 2;
        track.Get<Shape3D>()!.Wireframe = false;
        var grass = Shape(root, "grass", new Vector3(0, -0.16f, z), Primitive.Cube, new Vector3(2 * GrassHalfWidth, 0.2f, length),
            Palette.Grass);
        grass.Get<Shape3D>()!.Wireframe = false;
        foreach (var x in (ReadOnlySpan<float>)[-HalfWidth, HalfWidth])
            Shape(root, "kerb", new Vector3(x, 0.1f, z), Primitive.Cube, new Vector3(0.3f, 0.2f, length), Palette.Paper).Get<Shape3D>()!
                .Wireframe = false;
    }

    private static void Tree(SceneObject parent, Vector3 at)
    {
        var tree = Pivot(parent, "tree", at);
        Shape(tree, "trunk", new Vector3(0, 1, 0), Primitive.Cylinder, new Vector3(0.5f, 2, 0.5f), Palette.EarthDark);
        Shape(tree, "crown", new Vector3(0, 3, 0), Primitive.Sphere, new Vector3(2.6f, 2.8f, 2.6f), Palette.GrassDark);
    }
}
