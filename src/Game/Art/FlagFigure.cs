using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>A flag on a pole 4 units tall, the pole's foot at the root; the cloth flies towards +x and waves.</summary>
public static class FlagFigure
{
    public const float PoleHeight = 4f;
    private const float Wave = 1.2f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("flag")
        .Layer("base", 1, layer => layer.State("wave", WaveClip()));

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color pole, Color cloth)
    {
        var root = Root(scene, name, parent);
        Shape(root, "pole", new Vector3(0, PoleHeight / 2, 0), Primitive.Cylinder, new Vector3(0.12f, PoleHeight, 0.12f), pole);
        Shape(root, "knob", new Vector3(0, PoleHeight + 0.08f, 0), Primitive.Sphere, new Vector3(0.24f, 0.24f, 0.24f), Palette.Sun);
        Shape(root, "base", new Vector3(0, 0.08f, 0), Primitive.Cylinder, new Vector3(0.5f, 0.16f, 0.5f), pole.Mix(Palette.Ink, 0.3f));
        var hinge = Pivot(root, "hinge", new Vector3(0.06f, PoleHeight - 0.55f, 0));
        Shape(hinge, "cloth", new Vector3(0.7f, 0, 0), Primitive.Cube, new Vector3(1.4f, 0.9f, 0.04f), cloth);
        Shape(hinge, "stripe", new Vector3(0.7f, 0, 0), Primitive.Cube, new Vector3(1.42f, 0.22f, 0.06f), Palette.Paper);
        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    private static AnimationClip WaveClip() => new AnimationClip("wave", Wave, loop: true)
        .Euler("hinge", (0, new Vector3(0, -12, 0)), (Wave / 2, new Vector3(0, 12, -3)), (Wave, new Vector3(0, -12, 0)));
}
