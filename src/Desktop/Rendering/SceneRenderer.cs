using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Draws one frame of a scene into the window: bars, the main camera's background and world, then
/// the user interface. <see cref="Prepare"/> may run first, while the last frame is still being
/// shown: it does the frame's work that makes no drawing call (the perspective view's vertices,
/// the flat world's and the interface's calls, held); <see cref="Draw"/> does it itself otherwise.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SpritePainter sprites = new();
    private readonly UiPainter ui;
    private readonly FlatCalls flatWorld;
    private readonly FlatCalls overlay;
    // Made as the first scene with a perspective view loads (its first frame is drawn right after
    // the load), so that flat scenes never wait for its shader and meshes, nor keep their memory.
    private ShapePainter3D? shapes;
    private Scene? prepared;

    public SceneRenderer(FontSet fonts)
    {
        ui = new UiPainter(fonts);
        flatWorld = new FlatCalls(fonts);
        overlay = new FlatCalls(fonts);
        DrawCalls.ShapesFromBold(fonts);
    }

    /// <summary>Gets the scene's frame ready for the next <see cref="Draw"/>; the scene must not change in between.</summary>
    public void Prepare(Scene scene, Letterbox box)
    {
        prepared = scene;
        var camera = scene.MainCamera;
        if (camera is { Orthographic: false }) (shapes ??= new ShapePainter3D()).Prepare(scene, camera, box);
        try
        {
            DrawCalls.Held = flatWorld;
            if (camera is { Orthographic: true }) sprites.Paint(scene, camera, box);
            DrawCalls.Held = overlay;
            ui.Paint(scene, box);
        }
        finally
        {
            DrawCalls.Held = null;
        }
    }

    public void Draw(Scene scene, Letterbox box)
    {
        if (scene != prepared) Prepare(scene, box);
        prepared = null;
        var camera = scene.MainCamera;
        DrawCalls.BeginFrame();
        DrawCalls.Clear(Raylib_cs.Color.Black);
        var (x, y, w, h) = box.ToWindowRect(Vector2.Zero, Screen.Size);
        if (camera is not null)
        {
            DrawCalls.Rectangle(x, y, w, h, camera.Background.ToDevice());
            DrawCalls.BeginScissor(x, y, w, h);
            if (camera.Orthographic) flatWorld.Play();
            else shapes!.Paint(camera, box);
            DrawCalls.EndScissor();
        }
        overlay.Play();
        DrawCalls.EndFrame();
    }

    public void Dispose() => shapes?.Dispose();
}
