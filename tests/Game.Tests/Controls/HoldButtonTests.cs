using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Controls;

public class HoldButtonTests
{
    private static readonly Vector2 At = new(400, 300);

    /// <summary>A car tagged "Player" and one plain control named <paramref name="name"/> carrying <paramref name="script"/>.</summary>
    private static (ControlStage Stage, f1_car Car) CarWith(string name, Func<Script> script, int buttons = 1)
    {
        f1_car car = null!;
        var stage = new ControlStage((s, canvas, player) =>
        {
            car = player.Add(new f1_car { cam = s.Find("Main Camera")! });
            for (int i = 0; i < buttons; i++)
            {
                var control = s.Create(name, canvas);
                control.Transform.LocalPosition = new Vector3(At + new Vector2(300 * i, 0), 0);
                control.Add(new UiRect { Size = new Vector2(100, 100) });
                control.Add(script());
            }
        });
        return (stage, car);
    }

    [Theory]
    [InlineData("sag", true, false)]
    [InlineData("sol", false, true)]
    [InlineData("Sag", false, false)]
    [InlineData("sol ", false, false)]
    [InlineData("joystick", false, false)]
    public void The_car_button_holds_the_flag_its_exact_name_gives(string name, bool right, bool left)
    {
        var (stage, car) = CarWith(name, () => new ArrowButton());

        stage.Press(At);
        Assert.Equal((right, left), (car.sag, car.sol));
        stage.Release(At);
        Assert.Equal((false, false), (car.sag, car.sol));
    }

    [Theory]
    [InlineData("sag", 1)]
    [InlineData("plain", 1)]
    [InlineData("sol", 2)]
    public void Every_car_button_mirrors_A_onto_left_and_D_onto_right_whatever_its_name(string name, int buttons)
    {
        var (stage, car) = CarWith(name, () => new ArrowButton(), buttons);

        stage.KeyDown(Key.A);
        Assert.Equal((false, true), (car.sag, car.sol));
        stage.KeyDown(Key.D);
        Assert.Equal((true, true), (car.sag, car.sol));
        stage.KeyUp(Key.A);
        stage.Frames(2);
        Assert.Equal((true, false), (car.sag, car.sol));
        stage.KeyUp(Key.D);
        Assert.Equal((false, false), (car.sag, car.sol));
    }

    [Theory]
    [InlineData(true)]  // held button, D comes and goes: releasing D clears the flag
    [InlineData(false)] // held D, the button comes and goes: lifting the finger clears the flag
    public void The_last_of_the_key_and_the_button_to_let_go_is_not_waited_for(bool buttonFirst)
    {
        var (stage, car) = CarWith("sag", () => new ArrowButton());

        if (buttonFirst) stage.Press(At); else stage.KeyDown(Key.D);
        if (buttonFirst) stage.KeyDown(Key.D); else stage.Press(At);
        Assert.True(car.sag);
        if (buttonFirst) stage.KeyUp(Key.D); else stage.Release(At);

        Assert.False(car.sag);
    }

    [Fact]
    public void The_piston_panel_holds_the_carts_drag_from_press_to_release()
    {
        level28 cart = null!;
        var stage = new ControlStage((s, canvas, player) =>
        {
            cart = player.Add(new level28());
            KeyedButton.Add(s, canvas, "panel", At, "Hold", TestKeys.Of(Key.Space), bindKey: true).Add(new level28panel());
        });

        stage.Press(At);
        Assert.True(cart.drag);
        stage.Frames(3);
        Assert.True(cart.drag);
        stage.Release(At);
        Assert.False(cart.drag);

        stage.KeyDown(Key.Space);
        Assert.True(cart.drag);
        stage.KeyUp(Key.Space);
        Assert.False(cart.drag);
    }

    [Fact]
    public void The_piston_panel_already_answers_its_key_in_the_levels_first_frame()
    {
        level28 cart = null!;
        var runtime = TestRuntime.Start(s =>
        {
            var player = s.Create("cart");
            player.Tag = SceneNames.PlayerTag;
            cart = player.Add(new level28());
            KeyedButton.Add(s, Ui.Canvas(s, "controls", 20), "panel", At, "Hold", TestKeys.Of(Key.Space), bindKey: true).Add(new level28panel());
        });

        runtime.Frame(f => f.KeyDown(Key.Space));

        Assert.True(cart.drag);
        Assert.DoesNotContain(runtime.Faults, f => f.Script == nameof(level28panel));
    }

    [Theory]
    [InlineData(true, Key.Left, Key.Left, true, true)]
    [InlineData(false, Key.Left, Key.Left, false, false)]
    [InlineData(false, Key.A, Key.A, true, false)] // the car's own key: read by the script, only printed on the face
    public void The_arrow_pair_prints_its_keys_and_is_pressed_by_them_only_where_they_are_bound(bool bind, Key leftKey,
        Key pressed, bool steersLeft, bool looksHeld)
    {
        f1_car car = null!;
        SceneObject left = null!;
        var stage = new ControlStage((s, canvas, player) =>
        {
            car = player.Add(new f1_car { cam = s.Find("Main Camera")! });
            left = ArrowButtons.Add<ArrowButton>(s, canvas, TestKeys.Of(leftKey), TestKeys.Of(Key.Right), bind).Left.Object;
        });

        stage.KeyDown(pressed);

        Assert.Equal(steersLeft, car.sol);
        Assert.Equal(looksHeld, left.Get<Button>()!.IsHeld);
        Assert.Equal("sol", left.Name);
        Assert.Equal(KeyCaption.Of(leftKey), left.FindDescendant("keyCaption")!.Get<Label>()!.Text);
    }
}
