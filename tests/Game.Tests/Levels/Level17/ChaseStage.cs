using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Levels.Level17;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level17;

/// <summary>
/// A small scene for <see cref="level17"/>: the result panel, the joystick panel "panel_j" with its
/// direction object "rot", the character "p" (a dynamic body, a ball collider, an audio source and
/// a child) on a wide ground, and whatever creatures and obstacles a test places.
/// </summary>
internal sealed class ChaseStage
{
    public static readonly Vector2 Rest = new(300, 200);
    public const float Range = 80;
    public static readonly AudioClip Munch = new("munch", new float[2205], 22050);

    public ChaseStage(Vector3 characterAt, Action<Scene>? build = null)
    {
        Stage = new FightStage(17, scene =>
        {
            var ground = scene.Create("ground");
            ground.Transform.LocalPosition = new Vector3(0, -1, 0);
            ground.Add(new BoxCollider3D { Size = new Vector3(2000, 2, 2000) });
            var p = scene.Create("p");
            p.Transform.LocalPosition = characterAt;
            p.Add(new RigidBody3D());
            p.Add(new SphereCollider3D { Radius = 2, Offset = new Vector3(0, 2, 0) });
            p.Add(new AudioSource());
            scene.Create("figure", p);
            scene.Create("rot");
            var canvas = Ui.Canvas(scene, "controls", 20);
            Panel = JoystickPad.Pad(scene, canvas, "panel_j", Rest, Range).Add(new level17 { Range = Range, rot = scene.Find("rot")! });
            build?.Invoke(scene);
        });
        Stage.Frames(1);
    }

    public FightStage Stage { get; }
    public level17 Panel { get; private set; } = null!;
    public Scene Scene => Stage.Scene;
    public SceneObject Character => Scene.Find("p")!;

    /// <summary>A creature: child 0 "cru", child 1 its eye at the middle of its ball collider.</summary>
    public static level17 Creature(Scene scene, Vector3 at, float yaw, float wanderSeconds = 3)
    {
        var critter = scene.Create("critter");
        critter.Transform.LocalPosition = at;
        critter.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        scene.Create("cru", critter);
        scene.Create("eye", critter).Transform.LocalPosition = new Vector3(0, 1, 0);
        critter.Add(new SphereCollider3D { Radius = 1, Offset = new Vector3(0, 1, 0) });
        return critter.Add(new level17 { HedefSüre = wanderSeconds, yemek = Munch });
    }

    /// <summary>An obstacle: one object with a box collider and no children.</summary>
    public static SceneObject Rock(Scene scene, Vector3 at)
    {
        var rock = scene.Create("rock");
        rock.Transform.LocalPosition = at;
        rock.Add(new BoxCollider3D { Size = new Vector3(4, 4, 4), Offset = new Vector3(0, 2, 0) });
        return rock;
    }

    public IEnumerable<level17> Creatures => Scene.Objects.Select(o => o.Get<level17>()).OfType<level17>().Where(c => c.cru);

    public void Press(Vector2 at) => Stage.Frames(1, f => f.PointerDown(at));
    public void Drag(Vector2 to) => Stage.Frames(1, f => f.PointerMove(to));
    public void Release(Vector2 at) => Stage.Frames(1, f => f.PointerUp(at));
}
