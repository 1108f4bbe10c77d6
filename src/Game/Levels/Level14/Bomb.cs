using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>The bomb template: a falling body whose drawing is child 0 "bomba", its fuse sparking.</summary>
internal static class Bomb
{
    private static readonly ControllerDefinition Fuse = new ControllerDefinition("bomb")
        .Layer("base", 1, layer => layer.State("burn", new AnimationClip("burn", 0.2f, loop: true)
            .Scale("bomba/spark", (0, Vector3.One), (0.1f, new Vector3(1.6f, 1.6f, 1)), (0.2f, Vector3.One))));

    public static readonly Template Template = new("bomb", root =>
    {
        root.Layer = PhysicsLayers.IgnoreRaycast;
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 1.5f, FreezeRotation = true });
        root.Add(new CircleCollider2D { Radius = 0.3f });
        var drawing = root.Scene.Create("bomba", root);
        Rig.Part(drawing, "shell", Vector2.Zero, SpriteShape.Circle, new Vector2(0.6f, 0.6f), Palette.Ink.Mix(Palette.Stone, 0.2f), 38);
        Rig.Part(drawing, "shine", new Vector2(-0.12f, 0.12f), SpriteShape.Circle, new Vector2(0.14f, 0.14f), Palette.Stone, 39);
        Rig.Part(drawing, "fuse", new Vector2(0.08f, 0.36f), SpriteShape.Box, new Vector2(0.08f, 0.18f), Palette.EarthDark, 37);
        Rig.Part(drawing, "spark", new Vector2(0.08f, 0.48f), SpriteShape.Circle, new Vector2(0.14f, 0.14f), Palette.Sun, 39);
        root.Add(new AnimationController { Definition = Fuse });
        root.Add(new level14());
    });
}
