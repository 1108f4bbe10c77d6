using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>
/// A round, fluffy critter about 1 unit across, sitting on its root and facing +z: big eyes, a
/// beak, two tufts on top and little feet, all on "body". Its animation controller keeps it
/// hopping: the body springs up, stretches in the air and squashes as it lands.
/// </summary>
public static class CritterFigure
{
    private const float Hop = 0.5f;
    private const float Rest = 0.5f;

    // Where the squashed body stands on its feet: their soles (0.51 below its middle) at y = 0.
    private const float Squashed = 0.51f * 0.85f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("critter")
        .Layer("base", 1, layer => layer.State("hop", HopClip()));

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color fluff)
    {
        var root = Root(scene, name, parent);
        var body = Shape(root, "body", new Vector3(0, Rest, 0), Primitive.Sphere, new Vector3(1, 0.95f, 1), fluff);
        Shape(body, "tummy", new Vector3(0, -0.12f, 0.2f), Primitive.Sphere, new Vector3(0.7f, 0.6f, 0.66f), fluff.Mix(Palette.Paper, 0.55f));
        Shape(body, "beak", new Vector3(0, 0.02f, 0.5f), Primitive.Sphere, new Vector3(0.2f, 0.14f, 0.2f), Palette.Orange);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            var eye = Shape(body, "eye" + side, new Vector3(0.19f * x, 0.17f, 0.4f), Primitive.Sphere, new Vector3(0.24f, 0.28f, 0.14f), Palette.Paper);
            Shape(eye, "pupil", new Vector3(0, 0, 0.06f), Primitive.Sphere, new Vector3(0.12f, 0.15f, 0.06f), Palette.Ink);
            Shape(body, "tuft" + side, new Vector3(0.14f * x, 0.5f, 0), Primitive.Capsule, new Vector3(0.1f, 0.3f, 0.1f), fluff.Mix(Palette.Ink, 0.2f))
                .Transform.LocalEulerAngles = new Vector3(0, 0, -25 * x);
            Shape(body, "foot" + side, new Vector3(0.2f * x, -0.47f, 0.08f), Primitive.Cube, new Vector3(0.18f, 0.08f, 0.26f), Palette.Orange);
        }
        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    /// <summary>Up and down in half a second: squashed on the ground, stretched at the top.</summary>
    private static AnimationClip HopClip() => new AnimationClip("hop", Hop, loop: true)
        .Position("body", (0, new Vector3(0, Squashed, 0)), (Hop * 0.5f, new Vector3(0, Rest + 0.45f, 0)), (Hop, new Vector3(0, Squashed, 0)))
        .Scale("body", (0, new Vector3(1.15f, 0.85f, 1.15f)), (Hop * 0.2f, new Vector3(0.92f, 1.1f, 0.92f)),
            (Hop * 0.8f, new Vector3(0.95f, 1.05f, 0.95f)), (Hop, new Vector3(1.15f, 0.85f, 1.15f)));
}
