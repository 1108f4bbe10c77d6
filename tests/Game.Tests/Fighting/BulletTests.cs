using System.Numerics;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

public class BulletTests
{
    [Theory]
    [InlineData(6f, 0f, 0f, 3f)]      // yaw 0 faces +z
    [InlineData(6f, 90f, 3f, 0f)]     // turned towards +x
    [InlineData(0f, 0f, 0f, 0f)]      // speed 0 stays put
    public void A_bullet_flies_along_its_forward_axis_and_is_gone_after_one_second(float speed, float yaw, float x, float z)
    {
        SceneObject shot = null!;
        var stage = new FightStage(36, s =>
        {
            shot = s.Create("bullet");
            shot.Transform.LocalPosition = new Vector3(0, 1, 0);
            shot.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            shot.Add(new Shape3D { Primitive = Primitive.Sphere, Size = new Vector3(0.1f) });
            shot.Add(new RigidBody3D { Type = BodyType.Kinematic });
            shot.Add(new bullet { speed = speed });
        });

        // At 60 frames a second one frame in six brings no physics step; its share of the flight is not lost.
        // The body is where the move asked for in the frame before the last one put it.
        stage.Seconds(0.5);
        float lag = speed * FightStage.Frame;
        Assert.Equal(x, shot.Transform.Position.X, 0.1f + lag);
        Assert.Equal(1, shot.Transform.Position.Y, 0.001f);
        Assert.Equal(z, shot.Transform.Position.Z, 0.1f + lag);

        stage.Seconds(0.48);
        Assert.False(shot.IsDestroyed);
        stage.Seconds(0.04);
        Assert.True(shot.IsDestroyed);
    }
}
