using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>
/// A runner of the race: the runner figure on a kinematic body with a trigger about it, so it
/// meets elephants and the finish without pushing anyone, carrying <see cref="level22"/>.
/// </summary>
public static class RaceRunner
{
    private const float Radius = 0.35f;

    public static SceneObject Add(Scene scene, string name, Vector3 at, RunnerLook look, level22 script, string tag = SceneObject.Untagged)
    {
        var runner = RunnerFigure.Add(scene, name, null, look);
        runner.Tag = tag;
        runner.Transform.LocalPosition = at;
        runner.Add(new CapsuleCollider3D
        {
            Radius = Radius, Height = RunnerFigure.Height, Offset = new Vector3(0, RunnerFigure.Height / 2, 0), IsTrigger = true,
        });
        runner.Add(new RigidBody3D { Type = BodyType.Kinematic });
        runner.Add(new BlobShadow { Radius = 0.55f });
        runner.Add(script);
        return runner;
    }

    /// <summary>A blue disc under the player's feet, to pick it out of the pack.</summary>
    public static void MarkAsPlayer(SceneObject runner) =>
        FigureParts.Shape(runner, "marker", new Vector3(0, 0.02f, 0), Primitive.Cylinder, new Vector3(1.3f, 0.03f, 1.3f),
            Palette.Blue.Mix(Palette.Paper, 0.3f));
}
