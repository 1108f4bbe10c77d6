using System.Numerics;
using LittleLevels.Desktop.Rendering;

namespace LittleLevels.Desktop.Tests;

public class OrientedBoxTests
{
    [Theory]
    [InlineData(0f, 5f, 0f, 0f, 4.5f)]     // onto the top face
    [InlineData(0.9f, 5f, 0.9f, 0f, 4.5f)]
    [InlineData(1.1f, 5f, 0f, 0f, null)]   // beside it
    [InlineData(0f, 0.2f, 0f, 0f, null)]   // starting inside
    [InlineData(0f, -2f, 0f, 0f, null)]    // below it
    [InlineData(0f, 5f, 0f, 45f, 4.5f)]    // turned about the vertical, the top stays flat
    [InlineData(1.1f, 5f, 1.1f, 45f, null)] // the corner turned away
    [InlineData(1.3f, 5f, 0f, 45f, 4.5f)]  // an edge turned into reach
    public void A_drop_finds_the_top_of_a_box_below(float x, float y, float z, float yaw, float? expected)
    {
        var box = new OrientedBox(Vector3.Zero, Quaternion.CreateFromAxisAngle(new Vector3(0, 1, 0), yaw * MathF.PI / 180), new Vector3(1, 0.5f, 1));

        var drop = box.DropDistance(new Vector3(x, y, z));

        Assert.Equal(expected.HasValue, drop.HasValue);
        if (expected is { } e) Assert.Equal(e, drop!.Value, 1e-4f);
    }

    [Fact]
    public void A_drop_meets_a_flat_plane_and_a_tilted_board_where_the_line_crosses_them()
    {
        var plane = new OrientedBox(new Vector3(0, -1, 0), Quaternion.Identity, new Vector3(5, 0, 5));
        Assert.Equal(3, plane.DropDistance(new Vector3(2, 2, -3))!.Value, 1e-4f);

        // A thin board tilted 45 degrees about z: its upper face rises with x.
        var board = new OrientedBox(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4), new Vector3(3, 0, 1));
        Assert.Equal(4, board.DropDistance(new Vector3(1, 5, 0))!.Value, 1e-4f);
    }
}
