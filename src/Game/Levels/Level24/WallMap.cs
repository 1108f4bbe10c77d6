using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level24;

/// <summary>
/// A walled ground laid out from rows of text seen from above, the first row farthest (+z) and
/// the first column on the left (-x): '#' is wall, '.' floor, 'S' the runner's start and 'F' the
/// flag, both on floor and each in the middle of the cells marked so. Each cell is <see cref="Cell"/> units square; the map is centred on x = 0
/// and its nearest row starts at z = 0. Runs of wall become single solid blocks.
/// </summary>
public sealed class WallMap
{
    private const char Wall = '#';
    private readonly string[] rows;

    public WallMap(float cell, params string[] rows)
    {
        if (rows.Length == 0 || rows.Any(r => r.Length != rows[0].Length))
            throw new ArgumentException("every row of a wall map has the same length", nameof(rows));
        Cell = cell;
        this.rows = rows;
        Start = CentreOf('S');
        Flag = CentreOf('F');
    }

    public float Cell { get; }
    public int Columns => rows[0].Length;
    public float Width => Columns * Cell;
    public float Depth => rows.Length * Cell;
    public Vector3 Start { get; }
    public Vector3 Flag { get; }

    /// <summary>The floor under the whole map and a solid block for every run of wall cells.</summary>
    public void Build(Scene scene, Color floor, Color wall, float height)
    {
        var ground = scene.Create("floor");
        // Out to where the fog turns it into sky, so no edge of the world shows beyond the map.
        var slab = Shape(ground, "slab", new Vector3(0, -0.1f, Depth / 2), Primitive.Cube, new Vector3(Width + 240, 0.2f, Depth + 240), floor);
        slab.Get<Shape3D>()!.Checker = Cell;
        slab.Get<Shape3D>()!.Wireframe = false;

        var walls = scene.Create("walls");
        foreach (var (row, column, cells, along) in Runs())
        {
            float length = cells * Cell;
            var centre = CellCentre(row, column);
            var at = along ? centre + new Vector3((cells - 1) * Cell / 2, 0, 0) : centre - new Vector3(0, 0, (cells - 1) * Cell / 2);
            var block = WallFigure.Add(scene, "wall", walls, wall, length, height, Cell);
            block.Transform.LocalPosition = at;
            if (!along) block.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            block.Add(new BoxCollider3D { Size = new Vector3(length, height, Cell), Offset = new Vector3(0, height / 2, 0) });
        }
    }

    /// <summary>
    /// The wall runs: first every row's runs of two cells or more (laid along x), then what is left
    /// of each column in runs (laid along z), so that every wall cell is in exactly one block.
    /// </summary>
    private List<(int Row, int Column, int Cells, bool AlongX)> Runs()
    {
        var runs = new List<(int, int, int, bool)>();
        var taken = new bool[rows.Length, Columns];
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < Columns;)
            {
                int end = c;
                while (end < Columns && rows[r][end] == Wall) end++;
                if (end - c >= 2)
                {
                    runs.Add((r, c, end - c, true));
                    for (int i = c; i < end; i++) taken[r, i] = true;
                }
                c = Math.Max(end, c + 1);
            }
        for (int c = 0; c < Columns; c++)
            for (int r = 0; r < rows.Length;)
            {
                int end = r;
                while (end < rows.Length && rows[end][c] == Wall && !taken[end, c]) end++;
                if (end > r) runs.Add((r, c, end - r, false));
                r = Math.Max(end, r + 1);
            }
        return runs;
    }

    /// <summary>The middle of every cell marked so.</summary>
    private Vector3 CentreOf(char mark)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < Columns; c++)
            {
                if (rows[r][c] != mark) continue;
                sum += CellCentre(r, c);
                count++;
            }
        if (count == 0) throw new ArgumentException($"a wall map needs a '{mark}'", nameof(rows));
        return sum / count;
    }

    private Vector3 CellCentre(int row, int column) =>
        new((column + 0.5f) * Cell - Width / 2, 0, (rows.Length - row - 0.5f) * Cell);
}
