using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// One stretch of level 18's road, <see cref="level18.PieceLength"/> long and centred on its root:
/// three lanes of asphalt (child 0, "level18_yol") with dashes between them, grass verges, and
/// reflector posts and trees along both sides. Their spacing is chosen so that, at the runner's
/// speed and sixty frames a second, each frame moves them a clear fraction of the gap between
/// them: they stream past instead of seeming to stand or run backwards.
/// </summary>
public static class RoadPiece
{
    /// <summary>Height of the road bed: the asphalt's top lies this far above the piece's root.</summary>
    public const float Bed = 4;
    public const float HalfWidth = 14;
    private const float LaneEdge = 12.2f;
    private const float VergeWidth = 70;
    private const float Half = level18.PieceLength / 2;
    private const int Dashes = 3;
    private const float DashLength = 24;
    private const float Checker = 52;

    private static readonly Color Asphalt = Palette.StoneDark.Mix(Palette.Ink, 0.35f);

    public static readonly Template Template = new("road", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new level18());
        Shape(root, "level18_yol", new Vector3(0, Bed / 2, 0), Primitive.Cube, new Vector3(2 * HalfWidth, Bed, level18.PieceLength),
            Asphalt).Get<Shape3D>()!.Wireframe = false;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var verge = Shape(root, "verge", new Vector3(side * (HalfWidth + VergeWidth / 2), Bed / 2 - 0.1f, 0), Primitive.Cube,
                new Vector3(VergeWidth, Bed, level18.PieceLength), Palette.Grass).Get<Shape3D>()!;
            verge.Wireframe = false;
            verge.Checker = Checker;
            Mark(root, "edgeLine", side * LaneEdge, 0, level18.PieceLength);
            for (int i = 0; i < Dashes; i++)
                Mark(root, "dash", side * 4, (i - 1) * level18.PieceLength / Dashes, DashLength);
            for (int i = 0; i < 2; i++) Post(root, side * (HalfWidth + 1.5f), (i - 0.5f) * Half);
            Tree(root, side * 24, -0.7f * Half, 1.1f);
            Tree(root, side * 33, 0.15f * Half, 1.5f);
            Tree(root, side * 27, 0.6f * Half, 0.9f);
        }
    }

    private static void Mark(SceneObject root, string name, float x, float z, float length) =>
        Shape(root, name, new Vector3(x, Bed + 0.03f, z), Primitive.Cube, new Vector3(0.45f, 0.06f, length), Palette.Paper)
            .Get<Shape3D>()!.Wireframe = false;

    /// <summary>A white roadside post with a red reflector band near its top.</summary>
    private static void Post(SceneObject root, float x, float z)
    {
        var post = Shape(root, "post", new Vector3(x, Bed + 1.6f, z), Primitive.Cube, new Vector3(0.5f, 3.2f, 0.5f), Palette.Paper);
        Shape(post, "reflector", new Vector3(0, 1.1f, 0), Primitive.Cube, new Vector3(0.56f, 0.5f, 0.56f), Palette.Red);
    }

    private static void Tree(SceneObject root, float x, float z, float size)
    {
        var trunk = Shape(root, "trunk", new Vector3(x, Bed + 2 * size, z), Primitive.Cylinder, new Vector3(1.2f, 4, 1.2f) * size,
            Palette.EarthDark);
        Shape(trunk, "crown", new Vector3(0, 4.5f * size, 0), Primitive.Sphere, new Vector3(7, 7.5f, 7) * size, Palette.GrassDark);
    }
}
