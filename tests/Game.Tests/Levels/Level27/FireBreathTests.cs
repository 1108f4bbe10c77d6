using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level27;

/// <summary>Where level 27's fire is drawn and burns, seen while the dragon swoops.</summary>
public class FireBreathTests
{
    private static double Degrees(float radians) => radians * 180 / Math.PI;

    [Fact]
    public void Diving_nose_down_the_fire_pours_unbroken_from_the_mouth_ahead_and_down()
    {
        var runtime = GamePlay.Start(27, 27);
        GamePlay.Play(runtime, "0.2 key-down Down", 0.7);

        var dragon = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        var flight = Vector3.Normalize(-dragon.Transform.Forward);
        // Still diving: the nose points well below level.
        Assert.True(Degrees(MathF.Asin(-flight.Y)) > 20, $"the dragon dives at {Degrees(MathF.Asin(-flight.Y)):0} degrees");
        var breath = dragon.FindDescendant("breath")!;
        Assert.True(breath.Transform.LossyScale.Y > 0.99f, "the breath is not all out yet");

        var mouth = breath.Transform.Position;
        var balls = Enumerable.Range(0, 12).Select(i => breath.FindDescendant("fireball" + i)!)
            .Select(b => (At: b.Transform.Position, Radius: b.Get<Shape3D>()!.Size.X * b.Transform.LossyScale.X / 2)).ToList();
        Assert.True(Vector3.Distance(mouth, balls[0].At) <= balls[0].Radius + 0.05f, "the stream starts away from the mouth");
        for (int i = 1; i < balls.Count; i++)
            Assert.True(Vector3.Distance(balls[i - 1].At, balls[i].At) < balls[i - 1].Radius + balls[i].Radius, $"a gap after fireball {i - 1}");

        // Ahead along the flight and down, never back under the body; the burning trigger lies along it.
        var way = Vector3.Normalize(balls[^1].At - mouth);
        var ahead = Vector3.Normalize(new Vector3(flight.X, 0, flight.Z));
        Assert.InRange(Degrees(MathF.Asin(-way.Y)), 45, 65);
        Assert.True(Vector3.Dot(new Vector3(way.X, 0, way.Z), ahead) > 0.5f, "the fire points back under the dragon");
        var fire = dragon.FindDescendant("fire")!;
        Assert.True(Vector3.Dot(-fire.Transform.Up, way) > 0.999f, "the fire that burns does not lie along the drawn breath");
    }
}
