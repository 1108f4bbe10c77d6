using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level10;

/// <summary>A cone the car ("Player") runs into tips over up the road and away from the car's middle, so the player sees what stopped it.</summary>
public sealed class ConeKnock : Script
{
    private const float TipDegrees = 70;

    protected override void OnTriggerEnter2D(SceneObject other)
    {
        if (other.Tag != SceneNames.PlayerTag) return;
        other.Get<AudioSource>()!.Play();
        float aside = Math.Sign(Transform.Position.X - other.Transform.Position.X);
        // Turning about this axis through its foot swings the top towards +y and a little towards the side it stands on.
        var axis = Vector3.Normalize(new Vector3(1, -0.4f * aside, 0));
        var figure = Object.GetChild(0).Transform;
        figure.LocalRotation = Quaternion.Concatenate(figure.LocalRotation,
            Quaternion.CreateFromAxisAngle(axis, TipDegrees * Angles.Deg2Rad));
    }
}
