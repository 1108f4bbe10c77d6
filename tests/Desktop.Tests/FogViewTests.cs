using System.Numerics;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Tests;

public class FogViewTests
{
    // An eye at the origin looking along +z, fading from 40 to 140.
    private static readonly FogView View = new(Vector3.Zero, Vector3.UnitZ, 40, 140, 140);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(40f, 0f)]
    [InlineData(90f, 0.5f)]
    [InlineData(140f, 1f)]
    [InlineData(500f, 1f)]
    public void Things_fade_evenly_between_the_fog_start_and_end(float distance, float fog) =>
        Assert.Equal(fog, View.Factor(distance), 1e-5f);

    [Theory]
    [InlineData(0f, 0f, 139f, 0.5f, false)]
    [InlineData(0f, 0f, 141f, 0.5f, true)]   // wholly beyond the fog's end
    [InlineData(0f, 0f, 141f, 2f, false)]    // reaches back into it
    [InlineData(100f, 0f, 100f, 1f, true)]   // beside, but as far
    [InlineData(0f, 0f, -3f, 2f, true)]      // wholly behind the eye
    [InlineData(0f, 0f, -3f, 4f, false)]     // around the eye
    [InlineData(30f, 0f, -1f, 0.5f, true)]   // off to the side, wholly behind the eye's plane
    [InlineData(30f, 0f, -0.3f, 0.5f, false)] // reaching across it
    public void Whatever_lies_wholly_beyond_the_fog_or_behind_the_eye_is_culled(float x, float y, float z, float radius, bool culled) =>
        Assert.Equal(culled, View.Culls(new Vector3(x, y, z), radius));

    [Fact]
    public void A_camera_without_fog_sees_to_its_far_plane_and_fades_nothing()
    {
        var runtime = TestRuntime.Start(_ => { });
        var camera = runtime.Scene.Create("camera").Add(new Camera { Orthographic = false, FogStart = 50, FogEnd = 50, Far = 300 });

        var view = FogView.Of(camera);

        Assert.False(view.HasFog);
        Assert.Equal(0, view.Factor(1000));
        Assert.False(view.Culls(new Vector3(0, 0, 299), 0.5f));
        Assert.True(view.Culls(new Vector3(0, 0, 301), 0.5f));

        camera.FogEnd = 120;
        Assert.True(FogView.Of(camera).Culls(new Vector3(0, 0, 121), 0.5f));
    }
}
