using System.Numerics;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Tests;

public class ViewSidesTests
{
    // An eye at the origin looking along +z, seeing 45 degrees either way across and up and down.
    private static readonly ViewSides View = new(Vector3.Zero, new Vector3(0, 0, 1), new Vector3(1, 0, 0), new Vector3(0, 1, 0), 1, 1);

    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, false)]    // straight ahead
    [InlineData(9f, 0f, 10f, 0.5f, false)]    // near the right side, inside
    [InlineData(11f, 0f, 10f, 0.5f, true)]    // wholly beyond it
    [InlineData(11f, 0f, 10f, 1f, false)]     // reaching back across it (its distance from the side is 1/sqrt 2)
    [InlineData(-11f, 0f, 10f, 0.5f, true)]   // beyond the left
    [InlineData(0f, 11f, 10f, 0.5f, true)]    // above the top
    [InlineData(0f, -11f, 10f, 0.5f, true)]   // below the bottom
    [InlineData(0f, 0f, -10f, 0.5f, true)]    // behind the eye, where the sides cross over
    [InlineData(3f, 0f, 0f, 2f, true)]        // beside the eye
    [InlineData(1f, 0f, 0f, 2f, false)]       // around the eye
    public void Only_what_lies_wholly_beyond_a_side_is_outside(float x, float y, float z, float radius, bool outside) =>
        Assert.Equal(outside, View.Outside(new Vector3(x, y, z), radius));

    [Fact]
    public void A_camera_sees_its_field_of_view_high_and_the_screen_s_shape_wide()
    {
        var runtime = TestRuntime.Start(_ => { });
        var camera = runtime.Scene.Create("camera").Add(new Camera { Orthographic = false, FieldOfView = 90 });

        var view = ViewSides.Of(camera);

        Assert.False(view.Outside(new Vector3(0, 9.5f, 10), 0.1f));
        Assert.True(view.Outside(new Vector3(0, 10.5f, 10), 0.1f));
        Assert.False(view.Outside(new Vector3(10 * Screen.Aspect - 0.5f, 0, 10), 0.1f));
        Assert.True(view.Outside(new Vector3(10 * Screen.Aspect + 0.5f, 0, 10), 0.1f));
    }
}
