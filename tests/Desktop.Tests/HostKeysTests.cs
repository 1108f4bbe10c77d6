using LittleLevels.Desktop.Window;
using LittleLevels.Game.Options;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Tests;

public class HostKeysTests
{
    [Fact]
    public void The_volumes_and_mute_the_options_set_reach_the_mixer_on_the_next_frame()
    {
        var preferences = StoredSettings.InMemory();
        var mixer = new Mixer();
        var keys = new HostKeys(preferences, new KeyBindings(), mixer);
        keys.Handle(new InputFrame());
        Assert.Equal((1f, 1f, false), (mixer.Master, mixer.Effects, mixer.Muted));

        Preferences.Set(preferences, Preferences.MasterVolume, 70);
        Preferences.Set(preferences, Preferences.EffectsVolume, 30);
        keys.Handle(new InputFrame());
        Assert.Equal((0.7f, 0.3f, false), (mixer.Master, mixer.Effects, mixer.Muted));

        var m = new InputFrame();
        m.KeyDown(Key.M);
        keys.Handle(m);
        Assert.True(mixer.Muted);
        Assert.True(Preferences.IsOn(preferences, Preferences.Muted));
    }

    [Fact]
    public void Mute_moved_to_another_key_answers_that_key_and_no_longer_M()
    {
        var preferences = StoredSettings.InMemory();
        var bindings = new KeyBindings();
        bindings.Bind(ControlScreens.Mute, Key.K);
        var mixer = new Mixer();
        var keys = new HostKeys(preferences, bindings, mixer);
        foreach (var (key, muted) in new[] { (Key.M, false), (Key.K, true), (Key.M, true), (Key.K, false) })
        {
            var frame = new InputFrame();
            frame.KeyDown(key);
            keys.Handle(frame);
            Assert.Equal(muted, mixer.Muted);
        }
    }

    [Fact]
    public void Fullscreen_follows_its_preference_once_per_change_even_when_the_window_does_not_go_along()
    {
        var preferences = StoredSettings.InMemory();
        int toggles = 0;
        var keys = new HostKeys(preferences, new KeyBindings(), display: new FullscreenSwitch(() => false, () => toggles++));
        keys.Handle(new InputFrame());
        Assert.Equal(0, toggles);

        var f11 = new InputFrame();
        f11.KeyDown(Key.F11);
        keys.Handle(f11);
        Assert.True(Preferences.IsOn(preferences, Preferences.Fullscreen));
        for (int i = 0; i < 5; i++) keys.Handle(new InputFrame());
        Assert.Equal(1, toggles);

        // A fullscreen window remembered from the last run is restored on the first frame.
        var restarted = new HostKeys(preferences, new KeyBindings(), display: new FullscreenSwitch(() => false, () => toggles++));
        restarted.Handle(new InputFrame());
        Assert.Equal(2, toggles);
    }
}
