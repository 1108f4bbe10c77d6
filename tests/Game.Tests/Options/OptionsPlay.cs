using LittleLevels.Game.Options;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Options;

/// <summary>A player working the options screen with the keys or the pointer.</summary>
internal static class OptionsPlay
{
    public const double Every = 0.1;

    public static void Keys(GameRuntime runtime, string keys) =>
        GamePlay.Play(runtime, KeyScript.Taps(keys, 0.05, Every), KeyScript.Length(keys, 0.05, Every));

    public static OptionsScreen? Screen(GameRuntime runtime) =>
        runtime.Scene.FindAny(OptionsOverlay.CanvasName)?.Get<OptionsScreen>() is { Shown: true } screen ? screen : null;

    /// <summary>The line whose name reads <paramref name="name"/>, and how many Downs from the top reach it.</summary>
    public static (SceneObject Face, int Downs) Line(GameRuntime runtime, string name)
    {
        var rows = runtime.Scene.FindAny("optionsRows")!.Children;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].FindDescendant("name")!.Get<Label>()!.Text == name) return (rows[i].GetChild(0), i);
        throw new InvalidOperationException($"no options line reads \"{name}\"");
    }

    public static string Value(GameRuntime runtime, string name) => Line(runtime, name).Face.FindDescendant("value")!.Get<Label>()!.Text;

    public static string Message(GameRuntime runtime) => runtime.Scene.FindAny("optionsMessage")!.Get<Label>()!.Text;

    /// <summary>On an open options screen: up or down to the key line <paramref name="name"/>, Enter, then <paramref name="key"/>.</summary>
    public static void Rebind(GameRuntime runtime, string name, Key key)
    {
        int from = Screen(runtime)!.Highlighted is { } row ? Line(runtime, row.Name).Downs : 0;
        int moves = Line(runtime, name).Downs - from;
        Keys(runtime, string.Join(" ", Enumerable.Repeat(moves < 0 ? "Up" : "Down", Math.Abs(moves))) + $" Enter {key}");
    }
}
