using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>Draws one frame of a scene into the window: bars, the main camera's background and world, then the user interface.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SpritePainter sprites = new();
    private readonly UiPainter ui;
    // Made on the first perspective view, so that flat scenes never wait for its shader and meshes.
    private ShapePainter3D? shapes;

    public SceneRenderer(FontSet fonts)
    {
        ui = new UiPainter(fonts);
        DrawCalls.ShapesFromBold(fonts);
    }

    public void Draw(Scene scene, Letterbox box)
    {
        DrawCalls.BeginFrame();
        DrawCalls.Clear(Raylib_cs.Color.Black);
        var camera = scene.MainCamera;
        var (x, y, w, h) = box.ToWindowRect(Vector2.Zero, Screen.Size);
        if (camera is not null)
        {
            DrawCalls.Rectangle(x, y, w, h, camera.Background.ToDevice());
            DrawCalls.BeginScissor(x, y, w, h);
            if (camera.Orthographic) sprites.Paint(scene, camera, box);
            else (shapes ??= new ShapePainter3D()).Paint(scene, camera, box);
            DrawCalls.EndScissor();
        }
        ui.Paint(scene, box);
        DrawCalls.EndFrame();
    }

    public void Dispose() => shapes?.Dispose();
}
