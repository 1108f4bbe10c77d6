using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level32;

/// <summary>
/// The board "tattiravelli": a wooden tray pivoting about its centre at the world's origin, top at
/// y = 0, with a square hole through it in its far left corner and a cup beneath the hole. Rails
/// run along its far and left edges, to the corner; the near and right edges are open. Its parts
/// are static colliders that follow it as it tilts. The cup holds the goal's trigger.
/// </summary>
internal static class Board
{
    /// <summary>Half the board along x (away from the camera) and along z (across the screen).</summary>
    public static readonly Vector2 HalfSize = new(5.5f, 8);

    public const float HoleHalf = 0.75f;
    public const float RailWidth = 0.3f;
    private const float RailHeight = 0.9f;
    private const float Thickness = 0.8f;
    private const float CupDepth = 1.4f;
    private const float Wall = 0.15f;

    public static SceneObject Add(Scene scene)
    {
        var board = scene.Create("tattiravelli");
        var hole = CornerHole;
        var wood = Palette.Earth.Mix(Palette.Sun, 0.3f);
        float w = HalfSize.X, l = HalfSize.Y, h = HoleHalf;
        Slab(board, "slabNear", new(-w, -l), new(hole.X - h, l), wood);
        Seams(board, -w, hole.X - h, l, wood.Mix(Palette.EarthDark, 0.7f));
        Slab(board, "slabFar", new(hole.X + h, -l), new(w, l), wood);
        Slab(board, "slabRight", new(hole.X - h, -l), new(hole.X + h, hole.Y - h), wood);
        Slab(board, "slabLeft", new(hole.X - h, hole.Y + h), new(hole.X + h, l), wood);
        Rim(board, hole);
        Cup(board, hole);
        var rail = Palette.EarthDark;
        Block(board, "railFar", new Vector3(w - RailWidth / 2, RailHeight / 2, 0), new Vector3(RailWidth, RailHeight, 2 * l), rail);
        Block(board, "railLeft", new Vector3(0, RailHeight / 2, l - RailWidth / 2), new Vector3(2 * w, RailHeight, RailWidth), rail);
        return board;
    }

    /// <summary>The hole's centre, in the far left corner against both rails.</summary>
    public static Vector2 CornerHole => HalfSize - new Vector2(RailWidth + HoleHalf);

    /// <summary>A slab of the tray between two corners seen from above (x, z).</summary>
    private static void Slab(SceneObject board, string name, Vector2 from, Vector2 to, Color color)
    {
        var size = new Vector3(to.X - from.X, Thickness, to.Y - from.Y);
        var centre = new Vector3((from.X + to.X) / 2, -Thickness / 2, (from.Y + to.Y) / 2);
        // No dark edges: the slabs meet along the hole's sides and should read as one tray.
        Block(board, name, centre, size, color).Get<Shape3D>()!.Wireframe = false;
    }

    /// <summary>Dark lines between the planks of the big slab, across the board, so its tilt and turn are seen.</summary>
    private static void Seams(SceneObject board, float from, float to, float halfLength, Color color)
    {
        for (float x = from + 1.1f; x < to - 0.2f; x += 1.1f)
        {
            var seam = board.Scene.Create("seam", board);
            seam.Transform.LocalPosition = new Vector3(x, 0.004f, 0);
            seam.Add(new Shape3D { Primitive = Primitive.Cube, Size = new Vector3(0.06f, 0.008f, 2 * halfLength), Color = color, Wireframe = false });
        }
    }

    /// <summary>A bright frame flush with the top around the hole, so it is seen from anywhere on the board.</summary>
    private static void Rim(SceneObject board, Vector2 hole)
    {
        const float width = 0.16f;
        float reach = HoleHalf + width;
        foreach (var (dx, dz, along) in (ReadOnlySpan<(float, float, bool)>)[(1, 0, false), (-1, 0, false), (0, 1, true), (0, -1, true)])
        {
            var at = new Vector3(hole.X + dx * (HoleHalf + width / 2), 0.005f, hole.Y + dz * (HoleHalf + width / 2));
            var size = along ? new Vector3(2 * reach, 0.01f, width) : new Vector3(width, 0.01f, 2 * reach);
            var strip = board.Scene.Create("rim", board);
            strip.Transform.LocalPosition = at;
            strip.Add(new Shape3D { Primitive = Primitive.Cube, Size = size, Color = Palette.Sun, Wireframe = false });
        }
    }

    /// <summary>Four walls and a floor under the hole, dark inside; the goal's trigger fills its lower half.</summary>
    private static void Cup(SceneObject board, Vector2 hole)
    {
        var inside = Palette.Ink.Mix(Palette.EarthDark, 0.4f);
        float depth = Thickness + CupDepth;
        float mid = -depth / 2;
        float outer = HoleHalf + Wall;
        Pit(board, "cupFloor", new Vector3(hole.X, -depth - Wall / 2, hole.Y), new Vector3(2 * outer, Wall, 2 * outer), inside);
        Pit(board, "cupWall", new Vector3(hole.X + HoleHalf + Wall / 2, mid, hole.Y), new Vector3(Wall, depth, 2 * outer), inside);
        Pit(board, "cupWall", new Vector3(hole.X - HoleHalf - Wall / 2, mid, hole.Y), new Vector3(Wall, depth, 2 * outer), inside);
        Pit(board, "cupWall", new Vector3(hole.X, mid, hole.Y + HoleHalf + Wall / 2), new Vector3(2 * HoleHalf, depth, Wall), inside);
        Pit(board, "cupWall", new Vector3(hole.X, mid, hole.Y - HoleHalf - Wall / 2), new Vector3(2 * HoleHalf, depth, Wall), inside);

        var goal = board.Scene.Create("hole", board);
        goal.Transform.LocalPosition = new Vector3(hole.X, -depth + CupDepth / 2, hole.Y);
        goal.Add(new BoxCollider3D { Size = new Vector3(2 * HoleHalf, CupDepth, 2 * HoleHalf) * 0.9f, IsTrigger = true });
    }

    private static void Pit(SceneObject board, string name, Vector3 centre, Vector3 size, Color color) =>
        Block(board, name, centre, size, color).Get<Shape3D>()!.Wireframe = false;

    private static SceneObject Block(SceneObject board, string name, Vector3 centre, Vector3 size, Color color)
    {
        var o = board.Scene.Create(name, board);
        o.Transform.LocalPosition = centre;
        o.Add(new Shape3D { Primitive = Primitive.Cube, Size = size, Color = color });
        o.Add(new BoxCollider3D { Size = size });
        return o;
    }
}
