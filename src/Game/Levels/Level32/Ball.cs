using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level32;

/// <summary>The ball "ball": a free-rolling sphere with two stripes that show it turn, and a shadow under it.</summary>
internal static class Ball
{
    public const float Radius = 0.5f;

    /// <summary>The ball at <paramref name="at"/>, already rolling at <paramref name="velocity"/>.</summary>
    public static SceneObject Add(Scene scene, Vector3 at, Vector3 velocity)
    {
        var ball = scene.Create("ball");
        ball.Transform.LocalPosition = at;
        ball.Add(new SphereCollider3D { Radius = Radius });
        ball.Add(new RigidBody3D { FreezeRotation = false, Velocity = velocity });
        ball.Add(new Shape3D { Primitive = Primitive.Sphere, Size = new Vector3(2 * Radius), Color = Palette.Red });
        ball.Add(new BlobShadow { Radius = Radius * 1.7f, Darkness = 0.55f });
        foreach (var turn in (ReadOnlySpan<Vector3>)[new(0, 0, 0), new(90, 0, 0)])
            Shape(ball, "stripe", Vector3.Zero, Primitive.Cylinder, new Vector3(2 * Radius * 1.02f, 0.22f, 2 * Radius * 1.02f), Palette.Paper)
                .Transform.LocalEulerAngles = turn;
        return ball;
    }
}
