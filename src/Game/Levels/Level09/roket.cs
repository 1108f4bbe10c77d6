using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// A rocket: flies straight along its own x axis for at most a second and is gone at its first
/// collision. A live car it hits is knocked up, marked hit and counted off the helicopter's
/// cars; the last car wins the level.
/// </summary>
public sealed class roket : Script
{
    private const float Speed = 14;
    private const float LifeSeconds = 1;
    private const float KnockUp = 100;

    private bool a;

    protected override void Start()
    {
        Destroy(Object, LifeSeconds);
    }

    protected override void Tick()
    {
        Transform.Translate(new Vector3(FrameTime * Speed, 0, 0));
    }

    protected override void OnCollisionEnter2D(SceneObject other)
    {
        Destroy(Object);
        if (other.ChildCount == 0 || other.GetChild(0).Name != "araba" || a) return;
        var car = other.Root.Get<araba9>()!;
        if (car.dead) return;

        car.dead = true;
        // The body the hit part moves with: the car's own.
        other.GetInParents<RigidBody2D>()!.Velocity = new Vector2(0, FrameTime * KnockUp);
        a = true;

        var helicopter = FindWithTag("GameController")!.Get<level9_Helikopter>()!;
        bool last = helicopter.enemyCount == 1;
        helicopter.enemyCount--;
        // A level already lost to a car at the house stays lost.
        if (last && !Panel.GameOver) Panel.başardın = true;
    }

    private butonlar Panel => ResultPanel.Of(Scene);
}
