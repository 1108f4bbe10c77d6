using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class KeyBindingsTests
{
    private static readonly KeyAction Jump = new("test.jump", "jump", Key.Space);
    private static readonly KeyAction Fire = new("test.fire", "fire", Key.F);

    [Fact]
    public void An_action_answers_the_key_it_is_bound_to_now_and_its_default_again_once_reset()
    {
        var runtime = TestRuntime.Start(_ => { });
        bool Tapped(Key key)
        {
            runtime.Frame(f => f.KeyDown(key));
            bool pressed = runtime.Input.Pressed(Jump) && runtime.Input.Held(Jump);
            runtime.Frame(f => f.KeyUp(key));
            return pressed && runtime.Input.Released(Jump);
        }

        Assert.True(Tapped(Key.Space));
        runtime.Keys.Bind(Jump, Key.K);
        Assert.Equal(Key.K, runtime.Keys[Jump]);
        Assert.False(Tapped(Key.Space));
        Assert.True(Tapped(Key.K));
        Assert.Equal(Key.F, runtime.Keys[Fire]);

        runtime.Keys.Reset(Jump);
        Assert.True(Tapped(Key.Space));
        Assert.False(Tapped(Key.K));
    }

    [Fact]
    public void Only_the_actions_moved_off_their_defaults_are_changed_and_reset_all_restores_every_default()
    {
        var keys = new KeyBindings();
        keys.Bind(Jump, Key.K);
        keys.Bind(Fire, Key.G);
        keys.Bind(Fire, Key.F); // back on its default
        Assert.Equal([Jump], keys.Changed.Keys);

        keys.ResetAll();
        Assert.Empty(keys.Changed);
        Assert.Equal(Key.Space, keys[Jump]);
        Assert.Throws<ArgumentException>(() => keys.Bind(Jump, Key.None));
    }

    [Theory]
    [InlineData(Key.Space, "test.jump")]
    [InlineData(Key.F, "test.fire")]
    [InlineData(Key.Q, null)]
    public void The_holder_of_a_key_is_the_action_of_the_screen_bound_to_it(Key key, string? holder)
    {
        var keys = new KeyBindings();
        Assert.Equal(holder, keys.HolderOf(key, [Jump, Fire])?.Id);
        // An action of another screen never holds a key of this one.
        Assert.Null(keys.HolderOf(key, []));
    }

    [Fact]
    public void A_rebound_key_moves_its_holder()
    {
        var keys = new KeyBindings();
        keys.Bind(Jump, Key.F);
        Assert.Same(Jump, keys.HolderOf(Key.F, [Jump, Fire]));
        Assert.Null(keys.HolderOf(Key.Space, [Jump, Fire]));
    }
}
