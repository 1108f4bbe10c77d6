using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level36;

/// <summary>
/// A small scene for the zombie shooter: the result panel, a shooter tagged "Player" with
/// <see cref="level36"/>, and zombies of a plain template (the controller, one hit volume,
/// <see cref="level36"/> as a zombie) that a test may also place itself.
/// </summary>
internal sealed class ZombieStage
{
    public static readonly Template Zombie = new("zombie", root =>
    {
        root.Add(new AnimationController { Definition = ZombieFigure.Controller });
        root.Add(new CapsuleCollider3D { Radius = 0.4f, Height = 1.8f, Offset = new Vector3(0, 0.9f, 0) });
        root.Add(new level36 { zombie = true });
    });

    public static readonly Template Bullet = new("bullet", root =>
    {
        root.Add(new RigidBody3D { Type = BodyType.Kinematic });
        root.Add(new bullet { speed = 10 });
    });

    public ZombieStage(int enemyCount, Vector3? shooterAt = null)
    {
        Stage = new FightStage(36, scene =>
        {
            var shooter = scene.Create("shooter");
            shooter.Tag = SceneNames.PlayerTag;
            shooter.Transform.LocalPosition = shooterAt ?? Vector3.Zero;
            Shooter = shooter.Add(new level36 { bullet = Bullet, zombie_Obj = Zombie, EnemyCount = enemyCount });
        });
    }

    public FightStage Stage { get; }
    public level36 Shooter { get; private set; } = null!;
    public Scene Scene => Stage.Scene;

    public IEnumerable<level36> Zombies => Scene.Objects.Select(o => o.Get<level36>()).OfType<level36>().Where(z => z.zombie);

    public level36 Place(Vector3 at) => Scene.Instantiate(Zombie, at).Get<level36>()!;

    /// <summary>Turns the shooter to look at a point.</summary>
    public void Aim(Vector3 at) => Shooter.Transform.LookAt(at);

    /// <summary>Holds A for <paramref name="frames"/> frames, then lets go.</summary>
    public void Fire(int frames)
    {
        Stage.Frames(1, f => f.KeyDown(Key.A));
        Stage.Frames(frames - 1);
        Stage.Frames(1, f => f.KeyUp(Key.A));
    }
}
