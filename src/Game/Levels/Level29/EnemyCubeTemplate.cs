using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>
/// An enemy cube: a trigger box on a body moved by its script, its first child the tumbling cube
/// drawn inside (which names its role), and a burst when something shatters it.
/// </summary>
public static class EnemyCubeTemplate
{
    public const float Size = 9;
    private const float Tumble = 3;

    public static readonly Template Template = new("enemyCube", Build);

    private static readonly ControllerDefinition Controller = new ControllerDefinition("enemyCube")
        .Layer("base", 1, layer => layer.State("tumble", new AnimationClip("tumble", Tumble, loop: true)
            .Euler(level29.CubeRole, (0, new Vector3(0, 0, 0)), (Tumble / 2, new Vector3(180, 90, 0)), (Tumble, new Vector3(360, 180, 0)))));

    private static void Build(SceneObject root)
    {
        var spinner = Pivot(root, level29.CubeRole, Vector3.Zero);
        BoxFigure.Add(root.Scene, "box", spinner, Palette.Orange, new Vector3(Size)).Transform.LocalPosition = new Vector3(0, -Size / 2, 0);
        root.Add(new AnimationController { Definition = Controller });
        root.Add(new RigidBody3D { Type = BodyType.Kinematic });
        root.Add(new BoxCollider3D { Size = new Vector3(Size), IsTrigger = true });
        root.Add(new level29());
        root.Add(new CubeBurst());
    }
}
