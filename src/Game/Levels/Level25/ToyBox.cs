using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level25;

/// <summary>
/// The hungry toy box "box", standing on the floor: two solid side walls, a trigger inside that
/// eats what drops in, a wooden front that hides what fell in, eyes, and two lid flaps. The flap
/// on the toys' side lies folded down to the floor as a solid ramp: a toy beside the box has no
/// upright wall to be pinned against, and a blast towards the box runs it up and over the rim.
/// The flap by the room's wall snaps shut and opens again on each bite (the animation bool "eat").
/// </summary>
public static class ToyBox
{
    public const float Width = 4.2f;
    public const float Height = 0.9f;
    public const float Wall = 0.2f;
    // The flap by the room's wall stands almost upright against it.
    private const float RightFlapOpen = -92;
    private const float FlapThickness = 0.24f;
    // Slippery enough that no toy stays on the ramp: it slides or rolls back to the floor.
    private const float RampFriction = 0.1f;
    private const int FloorBehind = 5;

    private static readonly ControllerDefinition Controller = new ControllerDefinition("toyBox")
        .Bool(level25.EatParameter)
        .Layer("base", 1, layer => layer
            .State("hungry", Hungry())
            .State("eat", Bite())
            .Transition("hungry", "eat", Condition.IsTrue(level25.EatParameter))
            .Transition("eat", "hungry", Condition.IsFalse(level25.EatParameter)));

    public static SceneObject Add(Scene scene, Vector2 floorAt)
    {
        var box = scene.Create("box");
        box.Transform.LocalPosition = new Vector3(floorAt, 0);
        box.Add(new BoxCollider2D { Size = new Vector2(Width - 0.2f, 0.5f), Offset = new Vector2(0, 0.35f), IsTrigger = true });
        box.Add(new AnimationController { Definition = Controller });
        box.Add(new level25());

        float outer = Width + 2 * Wall;
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("wallL", -1f), ("wallR", 1f)])
        {
            var wall = scene.Create(name, box);
            wall.Transform.LocalPosition = new Vector3(x * (Width + Wall) / 2, Height / 2, 0);
            wall.Add(new BoxCollider2D { Size = new Vector2(Wall, Height) });
        }

        var front = Rig.Part(box, "front", new Vector2(0, Height / 2), SpriteShape.Box, new Vector2(outer, Height), Palette.Orange, 15);
        Rig.Part(front, "plank", new Vector2(0, -0.12f), SpriteShape.Box, new Vector2(outer, 0.06f), Palette.EarthDark, 16);
        var face = scene.Create("face", front);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            var eye = Rig.Part(face, "eye" + side, new Vector2(0.55f * x, 0.18f), SpriteShape.Circle, new Vector2(0.42f, 0.42f), Palette.Paper, 17);
            Rig.Part(eye, "pupil", new Vector2(-0.05f, 0.02f), SpriteShape.Circle, new Vector2(0.18f, 0.2f), Palette.Ink, 18);
        }

        // Each flap is hinged at an outer top edge and is half the box long.
        float flap = outer / 2;
        var ramp = Flap(box, "lidL", -1, flap);
        // Folded out and down until its far end rests on the floor: no gap under it for a toy to slip into.
        ramp.Transform.LocalEulerAngles = new Vector3(0, 0, 180 + MathF.Asin(Height / flap) * Angles.Rad2Deg);
        var board = ramp.Children[0];
        board.Add(new BoxCollider2D { Size = new Vector2(flap, FlapThickness), Friction = RampFriction });
        // Behind the floor, so its foot looks set on the boards rather than sunk into them.
        board.Get<Sprite>()!.Order = FloorBehind;
        Flap(box, "lidR", 1, flap);
        return box;
    }

    /// <summary>A flap hinged at the box's top edge on <paramref name="side"/> (-1 left, 1 right), lying shut over the box.</summary>
    private static SceneObject Flap(SceneObject box, string name, float side, float length)
    {
        var flap = box.Scene.Create(name, box);
        flap.Transform.LocalPosition = new Vector3(side * length, Height, 0);
        Rig.Part(flap, "board", new Vector2(-side * length / 2, FlapThickness / 2), SpriteShape.RoundedBox, new Vector2(length, FlapThickness),
            Palette.Orange.Mix(Palette.Paper, 0.25f), 9);
        return flap;
    }

    /// <summary>Lid up, eyes wide, waiting.</summary>
    private static AnimationClip Hungry() => new AnimationClip("hungry", 1.2f, loop: true)
        .Rotation("lidR", (0, RightFlapOpen), (0.6f, RightFlapOpen + 6), (1.2f, RightFlapOpen))
        .Scale("front/face", (0, Vector3.One))
        .Scale("front", (0, Vector3.One));

    /// <summary>The lid snaps shut and back up, the eyes squeeze and the box squashes; the ramp stays down.</summary>
    private static AnimationClip Bite() => new AnimationClip("eat", 0.2f, loop: false)
        .Rotation("lidR", (0, RightFlapOpen), (0.06f, 0), (0.13f, 0), (0.2f, RightFlapOpen))
        .Scale("front/face", (0, Vector3.One), (0.06f, new Vector3(1, 0.25f, 1)), (0.2f, Vector3.One))
        .Scale("front", (0, Vector3.One), (0.06f, new Vector3(1.06f, 0.92f, 1)), (0.2f, Vector3.One));
}
