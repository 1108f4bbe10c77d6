using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>On the ground: a bomb that lands on it goes off with a thump and a puff of dust.</summary>
public sealed class GroundThud : Script
{
    protected override void OnCollisionEnter2D(SceneObject other)
    {
        if (other.ChildCount == 0 || other.GetChild(0).Name != "bomba") return;
        Object.Get<AudioSource>()!.PlayOneShot(BombSounds.Thud);
        var at = other.Transform.Position;
        Blast.At(Scene, Blast.Dust, new Vector3(at.X, at.Y, 0));
    }
}
