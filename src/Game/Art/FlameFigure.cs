using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>
/// A fire about 1.4 units tall rising from its root: a see-through red flame around an orange one
/// around a yellow heart, with two side tongues. The root's animation controller keeps it flickering.
/// </summary>
public static class FlameFigure
{
    private const float Flicker = 0.36f;

    public static readonly Color Outer = Palette.Red.WithAlpha(170);
    public static readonly Color Middle = Palette.Orange.WithAlpha(215);
    public static readonly Color Heart = Palette.Sun;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("flame")
        .Layer("base", 1, layer => layer.State("flicker", FlickerClip()));

    public static SceneObject Add(Scene scene, string name, SceneObject? parent)
    {
        var root = Root(scene, name, parent);
        Tongue(root, "outer", 0.6f, new Vector3(0.9f, 1.4f, 0.9f), Outer);
        Tongue(root, "middle", 0.5f, new Vector3(0.62f, 1.05f, 0.62f), Middle);
        Tongue(root, "heart", 0.36f, new Vector3(0.36f, 0.66f, 0.36f), Heart);
        Tongue(root, "tongueL", 0.5f, new Vector3(0.3f, 0.8f, 0.3f), Middle).Transform.LocalPosition = new Vector3(-0.3f, 0.45f, 0.1f);
        Tongue(root, "tongueR", 0.5f, new Vector3(0.26f, 0.7f, 0.26f), Middle).Transform.LocalPosition = new Vector3(0.28f, 0.4f, -0.12f);
        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    private static SceneObject Tongue(SceneObject root, string name, float height, Vector3 size, Color color)
    {
        var o = Shape(root, name, new Vector3(0, height, 0), Primitive.Capsule, size, color);
        o.Get<Shape3D>()!.Wireframe = false;
        return o;
    }

    /// <summary>Each part stretches and shrinks out of step with the others, and the tongues lick sideways.</summary>
    private static AnimationClip FlickerClip() => new AnimationClip("flicker", Flicker, loop: true)
        .Scale("outer", Pulse(Vector3.One, new Vector3(0.92f, 1.14f, 0.92f), new Vector3(1.06f, 0.9f, 1.06f)))
        .Scale("middle", Pulse(new Vector3(1.05f, 0.9f, 1.05f), Vector3.One, new Vector3(0.9f, 1.2f, 0.9f)))
        .Scale("heart", Pulse(new Vector3(0.9f, 1.25f, 0.9f), new Vector3(1.1f, 0.85f, 1.1f), Vector3.One))
        .Euler("tongueL", (0, new Vector3(0, 0, 18)), (Flicker / 2, new Vector3(8, 0, 32)), (Flicker, new Vector3(0, 0, 18)))
        .Euler("tongueR", (0, new Vector3(0, 0, -30)), (Flicker / 2, new Vector3(-8, 0, -14)), (Flicker, new Vector3(0, 0, -30)));

    private static (float, Vector3)[] Pulse(Vector3 a, Vector3 b, Vector3 c) =>
        [(0, a), (Flicker / 3, b), (2 * Flicker / 3, c), (Flicker, a)];
}
