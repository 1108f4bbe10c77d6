using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>
/// A parrot perched on the branch, drawn from its feet up in its own colour, facing the middle.
/// While its bool "eat" is on it pecks at its food.
/// </summary>
internal static class Parrot
{
    private static readonly Vector3 HeadAt = new(0.12f, 1.32f, 0);

    private static readonly ControllerDefinition Beak = new ControllerDefinition("parrot")
        .Bool("eat")
        .Layer("base", 1, layer => layer
            .State("perch", new AnimationClip("perch", 1.6f, loop: true)
                .Rotation("head", (0, 0f), (0.8f, 6f), (1.6f, 0f))
                .Position("head", (0, HeadAt)))
            .State("peck", new AnimationClip("peck", 0.24f, loop: true)
                .Rotation("head", (0, 0f), (0.12f, -38f), (0.24f, 0f))
                .Position("head", (0, HeadAt), (0.12f, HeadAt + new Vector3(0.14f, -0.2f, 0)), (0.24f, HeadAt)))
            .Transition("perch", "peck", Condition.IsTrue("eat"))
            .Transition("peck", "perch", Condition.IsFalse("eat")));

    public static SceneObject Add(Scene scene, string name, Vector2 feet, Color plumage, level15 level, int index)
    {
        var root = scene.Create(name);
        root.Transform.LocalPosition = new Vector3(feet, 0);
        float facing = feet.X < 0 ? 1 : -1;
        root.Transform.LocalScale = new Vector3(1.35f * facing, 1.35f, 1);

        var dark = plumage.Mix(Palette.Ink, 0.3f);
        var light = plumage.Mix(Palette.Paper, 0.45f);
        foreach (var x in new[] { -0.08f, 0.1f })
            Rig.Part(root, "foot", new Vector2(x, 0.05f), SpriteShape.Capsule, new Vector2(0.1f, 0.22f), Palette.StoneDark, 9);
        Turned(Rig.Part(root, "tail", new Vector2(-0.32f, 0.2f), SpriteShape.Capsule, new Vector2(0.28f, 1.1f), dark, 10), 22);
        Turned(Rig.Part(root, "body", new Vector2(0, 0.75f), SpriteShape.Capsule, new Vector2(0.8f, 1.2f), plumage, 11), -14);
        Turned(Rig.Part(root, "belly", new Vector2(0.14f, 0.65f), SpriteShape.Capsule, new Vector2(0.42f, 0.72f), light, 12), -14);
        Turned(Rig.Part(root, "wing", new Vector2(-0.14f, 0.8f), SpriteShape.Capsule, new Vector2(0.38f, 0.86f), dark, 13), -8);

        var head = Rig.Part(root, "head", new Vector2(HeadAt.X, HeadAt.Y), SpriteShape.Circle, new Vector2(0.68f, 0.68f), plumage, 14);
        Rig.Part(head, "cheek", new Vector2(0.06f, -0.08f), SpriteShape.Circle, new Vector2(0.3f, 0.26f), Palette.Paper, 15);
        Rig.Part(head, "eye", new Vector2(0.1f, 0.07f), SpriteShape.Circle, new Vector2(0.14f, 0.14f), Palette.Ink, 16);
        Turned(Rig.Part(head, "beak", new Vector2(0.36f, -0.05f), SpriteShape.Triangle, new Vector2(0.28f, 0.36f), Palette.Sun, 16), -115);

        root.Add(new AnimationController { Definition = Beak });
        root.Add(new ParrotView { Level = level, Index = index });
        return root;
    }

    private static void Turned(SceneObject part, float degrees) => part.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
}
