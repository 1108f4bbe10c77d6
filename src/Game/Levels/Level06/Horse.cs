using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level06;

/// <summary>The horse "at" of level 6, standing on the ground; a raider that reaches its trigger volume wins.</summary>
public static class Horse
{
    public static SceneObject Add(Scene scene, Vector2 feet)
    {
        var at = scene.Create("at");
        at.Transform.LocalPosition = new Vector3(feet.X, feet.Y + 1.1f, 0);
        at.Add(new BoxCollider2D { Size = new Vector2(2.4f, 2.2f), IsTrigger = true });

        var coat = Palette.Earth;
        var dark = Palette.EarthDark;
        foreach (var x in new[] { -0.8f, -0.5f, 0.55f, 0.85f })
            Rig.Part(at, "leg", new Vector2(x, -0.6f), SpriteShape.Capsule, new Vector2(0.2f, 1.05f), x < 0 ? dark : coat, 3);
        Rig.Part(at, "tail", new Vector2(-1.2f, 0.2f), SpriteShape.Capsule, new Vector2(0.22f, 0.9f), Palette.Ink, 3)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -25);
        Rig.Part(at, "barrel", new Vector2(0, 0.1f), SpriteShape.Capsule, new Vector2(2.3f, 0.95f), coat, 4);
        Rig.Part(at, "saddle", new Vector2(-0.1f, 0.55f), SpriteShape.RoundedBox, new Vector2(0.75f, 0.25f), Palette.Crimson, 5);
        Rig.Part(at, "neck", new Vector2(0.95f, 0.55f), SpriteShape.Capsule, new Vector2(0.45f, 1.1f), coat, 5)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -30);
        Rig.Part(at, "head", new Vector2(1.35f, 0.95f), SpriteShape.Capsule, new Vector2(0.85f, 0.4f), coat, 6)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -20);
        Rig.Part(at, "mane", new Vector2(0.8f, 0.8f), SpriteShape.Capsule, new Vector2(0.2f, 0.8f), Palette.Ink, 6)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -30);
        Rig.Part(at, "eye", new Vector2(1.45f, 1.05f), SpriteShape.Circle, new Vector2(0.1f, 0.1f), Palette.Ink, 7);
        return at;
    }
}
