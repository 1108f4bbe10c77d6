using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Controls;

public class UITriggerTests
{
    [Theory]
    [InlineData("sag", true, false)]
    [InlineData("sol", false, true)]
    [InlineData("Sag", false, false)]
    [InlineData("sol ", false, false)]
    [InlineData("sagsol", false, false)]
    public void The_button_drives_the_flag_its_exact_name_gives_while_held(string name, bool right, bool left)
    {
        player fighter = null!;
        var at = new Vector2(400, 300);
        var stage = new FightStage(1, s =>
        {
            fighter = FighterTemplate.Add(s, new Vector3(0, 0, 0));
            var canvas = s.Create("controls");
            canvas.Add(new Canvas());
            var button = s.Create(name, canvas);
            button.Transform.LocalPosition = new Vector3(at, 0);
            button.Add(new UiRect { Size = new Vector2(100, 100) });
            button.Add(new UITrigger());
        });
        stage.Frames(1);

        stage.Frames(1, f => f.PointerDown(at));
        Assert.Equal((right, left), (fighter.sag, fighter.sol));
        stage.Frames(1, f => f.PointerUp(at));
        Assert.Equal((false, false), (fighter.sag, fighter.sol));
    }
}
