using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>"player2": the keeper's bunny, munching a carrot the whole time its "yemek" is on.</summary>
internal static class Bunny
{
    private static readonly Vector3 HeadAt = new(-0.38f, 0.62f, 0);

    private static readonly ControllerDefinition Munch = new ControllerDefinition("bunny")
        .Bool("yemek")
        .Layer("base", 1, layer => layer
            .State("sit", new AnimationClip("sit", 1, loop: true).Position("head", (0, HeadAt)))
            .State("munch", new AnimationClip("munch", 0.3f, loop: true)
                .Position("head", (0, HeadAt), (0.15f, HeadAt + new Vector3(0, -0.06f, 0)), (0.3f, HeadAt))
                .Scale("carrot", (0, Vector3.One), (0.15f, new Vector3(0.85f, 1, 1)), (0.3f, Vector3.One)))
            .Transition("sit", "munch", Condition.IsTrue("yemek"))
            .Transition("munch", "sit", Condition.IsFalse("yemek")));

    public static SceneObject Add(Scene scene, Vector2 feet)
    {
        var fur = Palette.Paper.Mix(Palette.Stone, 0.3f);
        var root = scene.Create("player2");
        root.Transform.LocalPosition = new Vector3(feet.X, feet.Y + 0.42f, 0);
        root.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        Rig.Part(root, "tail", new Vector2(0.5f, 0.05f), SpriteShape.Circle, new Vector2(0.3f, 0.3f), Palette.Paper, 10);
        Rig.Part(root, "body", Vector2.Zero, SpriteShape.Circle, new Vector2(1.05f, 0.85f), fur, 11);
        var head = Rig.Part(root, "head", new Vector2(HeadAt.X, HeadAt.Y), SpriteShape.Circle, new Vector2(0.6f, 0.55f), fur, 13);
        foreach (var (x, tilt) in new[] { (0.05f, -8f), (0.2f, -22f) })
        {
            var ear = Rig.Part(head, "ear", new Vector2(x, 0.5f), SpriteShape.Capsule, new Vector2(0.18f, 0.7f), fur, 12);
            ear.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
            Rig.Part(ear, "inner", new Vector2(0, 0.04f), SpriteShape.Capsule, new Vector2(0.08f, 0.48f), Palette.Pink, 12);
        }
        Rig.Part(head, "eye", new Vector2(-0.12f, 0.06f), SpriteShape.Circle, new Vector2(0.1f, 0.1f), Palette.Ink, 14);
        Rig.Part(head, "nose", new Vector2(-0.27f, -0.05f), SpriteShape.Circle, new Vector2(0.09f, 0.07f), Palette.Pink, 14);
        // Held upright in the front paws, below the mouth.
        var carrot = Rig.Part(root, "carrot", new Vector2(-0.62f, 0.12f), SpriteShape.Triangle, new Vector2(0.24f, 0.62f), Palette.Orange, 15);
        carrot.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        Rig.Part(carrot, "leaf", new Vector2(0, -0.4f), SpriteShape.Triangle, new Vector2(0.26f, 0.26f), Palette.Grass, 15)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        Rig.Part(root, "paw", new Vector2(-0.5f, 0.05f), SpriteShape.Circle, new Vector2(0.22f, 0.18f), fur, 16);
        root.Add(new AnimationController { Definition = Munch });
        return root;
    }
}
