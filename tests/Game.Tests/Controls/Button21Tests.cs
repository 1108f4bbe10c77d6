using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Controls;

public class Button21Tests
{
    private static readonly Vector2 At = new(400, 300);
    private static readonly Vector3 Start = new(0, 30, 10);

    [Theory]
    [InlineData(true, false, false, false, 344, 0)]
    [InlineData(false, true, false, false, 16, 0)]
    [InlineData(false, false, true, false, 0, 344)]
    [InlineData(false, false, false, true, 0, 16)]
    [InlineData(true, true, false, false, 16, 0)]   // 344, then 16 in the same press
    [InlineData(false, false, true, true, 0, 16)]
    [InlineData(true, false, false, true, 344, 16)]
    public void A_press_tilts_the_seesaws_its_flags_name_keeping_their_other_angles_and_the_tilt_stays(
        bool sag, bool sol, bool yukarı, bool asagı, float first, float second)
    {
        SceneObject one = null!, two = null!;
        var stage = new ControlStage((s, canvas, _) =>
        {
            one = s.Find("tattiravelli")!;
            two = s.Create("tattiravelli2");
            one.Transform.EulerAngles = Start;
            two.Transform.EulerAngles = Start;
            KeyedButton.Add(s, canvas, "tilt", At, "▲", TestKeys.Of(Key.D1), bindKey: true)
                .Add(new button21 { sag = sag, sol = sol, yukarı = yukarı, asagı = asagı, tattiravelli = one, tattiravelli2 = two });
        });

        for (int press = 0; press < 2; press++)
        {
            stage.Press(At);
            stage.Release(At);
            stage.Frames(2);
            AssertTilt(first, one);
            AssertTilt(second, two);
        }
    }

    private static void AssertTilt(float x, SceneObject seesaw)
    {
        var euler = seesaw.Transform.EulerAngles;
        Near.Degrees(x, euler.X);
        Near.Degrees(Start.Y, euler.Y);
        Near.Degrees(Start.Z, euler.Z);
    }
}
