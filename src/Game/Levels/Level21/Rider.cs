using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>
/// A child riding one end of a seesaw: a runner figure seated with its hands on the grip, bobbing
/// and swinging its legs. Its first child is the figure, whose controller the elephant freezes;
/// its second child is the "!" a <see cref="RiderAlarm"/> shows; the box it sits in is what the elephant touches.
/// </summary>
public static class Rider
{
    private const float Scale = 0.9f;
    private const float Swing = 1.1f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("rider")
        .Layer("base", 1, layer => layer.State("ride", RideClip()));

    /// <summary>Seated on <paramref name="plank"/> at <paramref name="along"/> from its axle, facing the axle.</summary>
    public static SceneObject Add(Scene scene, string name, SceneObject plank, float along, RunnerLook look)
    {
        var seat = scene.Create(name, plank);
        seat.Transform.LocalPosition = new Vector3(0, SeesawFigure.PlankTop + 0.08f, along);
        seat.Transform.LocalEulerAngles = new Vector3(0, along > 0 ? 180 : 0, 0);

        var figure = RunnerFigure.Add(scene, "figure", seat, look);
        figure.Transform.LocalScale = new Vector3(Scale);
        figure.Get<AnimationController>()!.Definition = Controller;

        var sign = FigureParts.Pivot(seat, "alarm", new Vector3(0, 2.3f, 0));
        FigureParts.Shape(sign, "bar", new Vector3(0, 0.35f, 0), Primitive.Capsule, new Vector3(0.34f, 1f, 0.34f), Palette.Red);
        FigureParts.Shape(sign, "dot", new Vector3(0, -0.45f, 0), Primitive.Sphere, new Vector3(0.34f, 0.34f, 0.34f), Palette.Red);
        sign.SetActive(false);

        seat.Add(new BoxCollider3D { Size = new Vector3(0.6f, 1.05f, 0.7f), Offset = new Vector3(0, 0.52f, 0.1f) });
        seat.Add(new BlobShadow { Radius = 0.45f, Darkness = 0.3f });
        return seat;
    }

    /// <summary>Seated, thighs along the plank and shins hanging a little, hands forward on the grip.</summary>
    private static AnimationClip RideClip() => new AnimationClip("ride", Swing, loop: true)
        .Position("body", (0, new Vector3(0, 0.2f, 0)), (Swing / 2, new Vector3(0, 0.27f, 0)), (Swing, new Vector3(0, 0.2f, 0)))
        .Euler("body", (0, new Vector3(-4, 0, 0)), (Swing / 2, new Vector3(4, 0, 0)), (Swing, new Vector3(-4, 0, 0)))
        .Euler("body/legL", FigureParts.Swing(Swing, -85, -70))
        .Euler("body/legR", FigureParts.Swing(Swing, -70, -85))
        .Euler("body/legL/shin", FigureParts.Swing(Swing, 20, 45))
        .Euler("body/legR/shin", FigureParts.Swing(Swing, 45, 20))
        .Euler("body/armL", (0, new Vector3(-70, 0, 0)))
        .Euler("body/armR", (0, new Vector3(-70, 0, 0)));
}
