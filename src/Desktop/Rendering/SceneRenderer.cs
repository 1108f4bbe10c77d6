using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Draws one frame of a scene into the window: bars, the main camera's background and world, then
/// the user interface. <see cref="Prepare"/> may run first, while the last frame is still being
/// shown: it does the world's work that makes no drawing call; <see cref="Draw"/> does it itself otherwise.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SpritePainter sprites = new();
    private readonly UiPainter ui;
    // Made on the first perspective view, so that flat scenes never wait for its shader and meshes.
    private ShapePainter3D? shapes;
    private Camera? prepared;

    public SceneRenderer(FontSet fonts)
    {
        ui = new UiPainter(fonts);
        DrawCalls.ShapesFromBold(fonts);
    }

    /// <summary>Gets the scene's perspective view ready for the next <see cref="Draw"/>; the scene must not change in between.</summary>
    public void Prepare(Scene scene, Letterbox box)
    {
        prepared = scene.MainCamera;
        if (prepared is { Orthographic: false }) (shapes ??= new ShapePainter3D()).Prepare(scene, prepared, box);
    }

    public void Draw(Scene scene, Letterbox box)
    {
        var camera = scene.MainCamera;
        if (camera is { Orthographic: false } && camera != prepared) Prepare(scene, box);
        prepared = null;
        DrawCalls.BeginFrame();
        DrawCalls.Clear(Raylib_cs.Color.Black);
        var (x, y, w, h) = box.ToWindowRect(Vector2.Zero, Screen.Size);
        if (camera is not null)
        {
            DrawCalls.Rectangle(x, y, w, h, camera.Background.ToDevice());
            DrawCalls.BeginScissor(x, y, w, h);
            if (camera.Orthographic) sprites.Paint(scene, camera, box);
            else shapes!.Paint(camera, box);
            DrawCalls.EndScissor();
        }
        ui.Paint(scene, box);
        DrawCalls.EndFrame();
    }

    public void Dispose() => shapes?.Dispose();
}
