using System.Numerics;
using LittleLevels.Desktop.Rendering;

namespace LittleLevels.Desktop.Tests;

public class UnitMeshTests
{
    private static readonly Vector3 Up = new(0, 1, 0);

    // Two triangles of a floor facing up, the first wound clockwise seen from above, the second counter-clockwise.
    private static readonly Vector3[] Floor =
    [
        new(0, 0, 0), new(1, 0, 0), new(0, 0, 1),
        new(1, 0, 1), new(1, 0, 0), new(0, 0, 1),
    ];

    private static float Facing(UnitMesh mesh, int triangle)
    {
        var p = mesh.Positions;
        int t = 3 * triangle;
        return Vector3.Dot(Vector3.Cross(p[t + 1] - p[t], p[t + 2] - p[t]), mesh.Normals[t]);
    }

    [Fact]
    public void Every_triangle_winds_counter_clockwise_towards_its_normals_whatever_order_it_came_in()
    {
        var mesh = UnitMesh.Of(Floor, [Up, Up, Up, Up, Up, Up]);

        Assert.All(Enumerable.Range(0, 2), t => Assert.True(Facing(mesh, t) > 0));
        // Turning a triangle keeps its corners, each with its own normal.
        Assert.Equal(Floor.Order(Comparer), mesh.Positions.Order(Comparer));
    }

    [Fact]
    public void A_two_sided_surface_adds_each_triangle_turned_the_other_way_with_the_same_normals()
    {
        var mesh = UnitMesh.Of(Floor, [Up, Up, Up, Up, Up, Up], twoSided: true);

        Assert.Equal(12, mesh.Count);
        Assert.All(Enumerable.Range(0, 2), t => Assert.True(Facing(mesh, t) > 0));
        Assert.All(Enumerable.Range(2, 2), t => Assert.True(Facing(mesh, t) < 0));
        Assert.All(mesh.Normals, n => Assert.Equal(Up, n));
    }

    private static readonly Comparer<Vector3> Comparer = Comparer<Vector3>.Create((a, b) =>
        (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));
}
