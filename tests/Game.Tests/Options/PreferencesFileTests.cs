using LittleLevels.Game.Fighting;
using LittleLevels.Game.Options;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Options;

public sealed class PreferencesFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("littlelevels-preferences-").FullName;
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string FilePath => Path.Combine(folder, "preferences.json");

    /// <summary>The game as it starts: the preferences opened from the folder, read, and the stored keys bound.</summary>
    private GameRuntime Launch(int scene = 0)
    {
        var gameLog = new GameLog { Sink = log.Add };
        var preferences = StoredSettings.Open(folder, "preferences.json", gameLog);
        var runtime = new GameRuntime(Game.LevelFlow.LevelRegistry.Scenes, StoredSettings.InMemory(), new AdClient(), TestRuntime.Seed,
            log: gameLog, preferences: preferences);
        Preferences.Restore(runtime);
        runtime.Start(scene);
        return runtime;
    }

    [Fact]
    public void What_the_options_set_is_there_after_a_restart_and_never_in_the_progress()
    {
        var first = Launch();
        OptionsPlay.Keys(first, "O Left Left Down Left Down Enter");
        OptionsPlay.Rebind(first, "Fighter: punch", Key.P);
        OptionsPlay.Keys(first, "Escape");
        Assert.NotEmpty(first.Preferences.Keys);
        Assert.Empty(first.Settings.Keys.Intersect(first.Preferences.Keys));

        var again = Launch(1);
        Assert.Equal(80, Preferences.Get(again.Preferences, Preferences.MasterVolume));
        Assert.Equal(90, Preferences.Get(again.Preferences, Preferences.EffectsVolume));
        Assert.True(Preferences.IsOn(again.Preferences, Preferences.Muted));
        Assert.Equal(Key.P, again.Keys[FighterKeys.Punch]);
        GamePlay.Wait(again, 0.1);
        Assert.Equal("P", again.Scene.FindAny("attack1")!.FindDescendant("keyCaption")!.Get<Label>()!.Text);
        Assert.Empty(log);
    }

    [Fact]
    public void Each_damaged_or_unknown_entry_falls_back_to_its_default_and_is_reported_once_while_the_good_ones_are_kept()
    {
        File.WriteAllText(FilePath, $$"""
            {
              "window.width": 900,
              "volume.master": 250,
              "volume.effects": 40,
              "volume.music": 3,
              "muted": "yes",
              "key.fighter.jump": {{(int)Key.P}},
              "key.fighter.punch": 9999,
              "key.fighter.kick": {{(int)Key.M}},
              "key.fighter.spin": {{(int)Key.Q}},
              "key.level99.fly": {{(int)Key.K}}
            }
            """);
        var runtime = Launch();

        Assert.Equal(100, Preferences.Get(runtime.Preferences, Preferences.MasterVolume));
        Assert.Equal(40, Preferences.Get(runtime.Preferences, Preferences.EffectsVolume));
        Assert.False(Preferences.IsOn(runtime.Preferences, Preferences.Muted));
        Assert.Equal(Key.P, runtime.Keys[FighterKeys.Jump]);
        Assert.Equal(FighterKeys.Punch.DefaultKey, runtime.Keys[FighterKeys.Punch]);
        Assert.Equal(FighterKeys.Kick.DefaultKey, runtime.Keys[FighterKeys.Kick]);
        // Q is still the punch's, so the spin cannot have it.
        Assert.Equal(FighterKeys.Spin.DefaultKey, runtime.Keys[FighterKeys.Spin]);

        foreach (string name in new[] { "volume.master", "volume.music", "key.fighter.punch", "key.fighter.kick", "key.fighter.spin", "key.level99.fly" })
            Assert.Single(log, line => line.Contains($"\"{name}\"", StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Contains("window.width", StringComparison.Ordinal)
            || line.Contains("volume.effects", StringComparison.Ordinal) || line.Contains("key.fighter.jump", StringComparison.Ordinal));
        // The window's own entry is the host's and stays.
        Assert.Equal(900, runtime.Preferences.GetInt("window.width"));
    }

    [Theory]
    [InlineData("{ \"volume.master\": 30, ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_preferences_file_that_cannot_be_read_gives_the_defaults_and_the_options_still_save(string text)
    {
        File.WriteAllText(FilePath, text);
        var runtime = Launch();
        Assert.Equal(100, Preferences.Get(runtime.Preferences, Preferences.MasterVolume));
        Assert.Empty(runtime.Keys.Changed);
        Assert.NotEmpty(log);

        OptionsPlay.Keys(runtime, "O Left");
        Assert.Equal(90, Preferences.Get(Launch().Preferences, Preferences.MasterVolume));
    }

    [Fact]
    public void An_older_preferences_file_of_window_size_and_mute_keeps_working()
    {
        File.WriteAllText(FilePath, """{ "window.width": 1000, "window.height": 600, "muted": 1 }""");
        var runtime = Launch();
        Assert.True(Preferences.IsOn(runtime.Preferences, Preferences.Muted));
        Assert.Equal(100, Preferences.Get(runtime.Preferences, Preferences.MasterVolume));
        Assert.Empty(log);
        OptionsPlay.Keys(runtime, "O");
        Assert.Equal("On", OptionsPlay.Value(runtime, "Mute"));
    }
}
