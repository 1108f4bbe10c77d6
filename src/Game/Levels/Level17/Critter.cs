using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>
/// A creature: its hopping figure as child 0 "cru", its eye as child 1 at the middle of its round
/// collider (a ray from there never meets that collider), and <see cref="level17"/> in its creature role.
/// </summary>
internal static class Critter
{
    public const float Scale = 7;
    public const float Radius = 3.5f;

    public static level17 Add(Scene scene, Vector3 at, float yaw, Color fluff, float wanderSeconds)
    {
        var critter = scene.Create("critter");
        critter.Transform.LocalPosition = at;
        critter.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var figure = CritterFigure.Add(scene, "cru", critter, fluff);
        figure.Transform.LocalScale = new Vector3(Scale);
        figure.FindDescendant("body")!.Add(new BlobShadow { Radius = Radius * 0.95f, Darkness = 0.45f });
        var eye = scene.Create("eye", critter);
        eye.Transform.LocalPosition = new Vector3(0, Radius, 0);
        critter.Add(new SphereCollider3D { Radius = Radius, Offset = new Vector3(0, Radius, 0) });
        return critter.Add(new level17 { HedefSüre = wanderSeconds, yemek = MunchSound.Gulp });
    }
}
