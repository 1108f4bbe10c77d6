using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level22;

/// <summary>
/// A level 22 player who watches the elephants come up behind: when the next one would run over
/// the runner within <see cref="LeadSeconds"/> (and the player's own lag), it holds Up and the side where there is room to
/// clear it, lets go of the side once the runner is clear, and of Up a moment later, which
/// leaves the runner heading straight on again.
/// </summary>
internal sealed class ElephantDodger
{
    /// <summary>The runners' band: the middle of the track, this far either side.</summary>
    private const float Band = 5.55f;
    /// <summary>How much faster the elephants run than the runner.</summary>
    private const float CloseIn = 23 - 14;
    private const float Margin = 0.3f;
    private const float LeadSeconds = 0.45f;
    private const int StraightenFrames = 12;

    private Key? side;
    private int straighten;

    public void React(Scene scene, InputFrame frame)
    {
        var runner = scene.FindWithTag(SceneNames.PlayerTag)!;
        var me = runner.Transform.Position;
        float clear = runner.Get<CapsuleCollider3D>()!.Radius + Margin;
        float Reach(SceneObject elephant) => elephant.Get<BoxCollider3D>()!.Size.X / 2 + clear;
        bool Closing(SceneObject elephant)
        {
            var at = elephant.Transform.Position;
            float gap = me.Z - at.Z - elephant.Get<BoxCollider3D>()!.Size.Z / 2 - clear;
            return at.Z < me.Z && gap < CloseIn * (LeadSeconds + (float)PlayerHand.Lead) && MathF.Abs(at.X - me.X) < Reach(elephant);
        }
        var threat = runner.Get<level22>()!.elephants.Where(e => !e.IsDestroyed && Closing(e))
            .MaxBy(e => e.Transform.Position.Z);

        if (side is { } held)
        {
            if (threat is not null) return;
            frame.KeyUp(held);
            side = null;
            straighten = StraightenFrames;
        }
        else if (threat is not null)
        {
            float x = threat.Transform.Position.X;
            bool roomRight = x + Reach(threat) < Band, roomLeft = x - Reach(threat) > -Band;
            side = (x <= me.X ? roomRight : !roomLeft) ? Key.Right : Key.Left;
            if (straighten == 0) frame.KeyDown(Key.Up);
            frame.KeyDown(side.Value);
            straighten = 0;
        }
        else if (straighten > 0 && --straighten == 0)
        {
            frame.KeyUp(Key.Up);
        }
    }
}
