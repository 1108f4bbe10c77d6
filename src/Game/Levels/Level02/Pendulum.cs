using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level02;

/// <summary>The pendulum: a spiked iron ball on a chain, hung from the beam over the path; its round trigger strikes ninjas.</summary>
public static class Pendulum
{
    public const float Radius = 2;
    private const int Order = 40;
    private const int Spikes = 8;

    public static SceneObject Add(Scene scene, Vector2 at)
    {
        var ball = scene.Create("Sarkaç");
        ball.Transform.LocalPosition = new Vector3(at, 0);
        ball.Add(new CircleCollider2D { Radius = Radius, IsTrigger = true });
        ball.Add(new sarkaç());

        // The chain runs up out of sight, so the ball is seen to hang whatever its height.
        const float chain = 36;
        Rig.Part(ball, "chain", new Vector2(0, Radius + chain / 2), SpriteShape.Box, new Vector2(0.45f, chain), Palette.StoneDark, Order);
        for (int i = 0; i < Spikes; i++)
        {
            float angle = 360f / Spikes * i + 22.5f;
            var direction = new Vector2(MathF.Cos(angle * Angles.Deg2Rad), MathF.Sin(angle * Angles.Deg2Rad));
            Rig.Part(ball, "spike", direction * (Radius + 0.35f), SpriteShape.Triangle, new Vector2(0.9f, 1.1f), Palette.Stone, Order + 1)
                .Transform.LocalEulerAngles = new Vector3(0, 0, angle - 90);
        }
        Rig.Part(ball, "iron", Vector2.Zero, SpriteShape.Circle, new Vector2(Radius * 2, Radius * 2), Palette.StoneDark.Mix(Palette.Ink, 0.3f), Order + 2);
        Rig.Part(ball, "shine", new Vector2(-0.7f, 0.7f), SpriteShape.Circle, new Vector2(0.9f, 0.6f), Palette.Stone, Order + 3)
            .Get<Sprite>()!.OutlineWidth = 0;
        return ball;
    }
}
