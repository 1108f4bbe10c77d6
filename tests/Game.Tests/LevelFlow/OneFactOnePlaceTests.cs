using System.Text.RegularExpressions;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>
/// Rules on the sources that no analyzer holds: a name the scripts find each other by is written
/// once, as its constant, and a level's name and hint are written in the level's own folder only.
/// </summary>
public partial class OneFactOnePlaceTests
{
    private static readonly string Root = SourceTree.Root;

    public static TheoryData<string, string> Names => new()
    {
        { SceneNames.ResultCanvas, "src/Game/LevelFlow/SceneNames.cs" },
        { SceneNames.LevelScript, "src/Game/LevelFlow/SceneNames.cs" },
        { SceneNames.PlayerTag, "src/Game/LevelFlow/SceneNames.cs" },
        { Camera.MainTag, "src/Platform/Rendering/Camera.cs" },
        { GameSettings.ProgressKey, "src/Game/LevelFlow/GameSettings.cs" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_name_or_the_progress_key_is_written_as_a_literal_only_in_its_constant(string name, string home)
    {
        var writers = Sources("src", "bench", "tests/Game.Tests")
            .Where(file => file.Path != home && Literals(file.Code).Contains(name))
            .Select(file => file.Path);
        Assert.Empty(writers);
    }

    [Fact]
    public void No_piece_of_a_level_s_name_or_hint_is_written_outside_the_level_s_folder()
    {
        var levels = LevelRegistry.Levels;
        var strays = Sources("src", "bench")
            .Where(file => !file.Path.StartsWith("src/Game/Levels/", StringComparison.Ordinal))
            .SelectMany(file => Literals(file.Code)
                .SelectMany(literal => Hole().Split(literal))
                .Where(piece => levels.Any(level => piece == level.Name || piece.Length >= 10 && level.Hint.Format.Contains(piece, StringComparison.Ordinal)))
                .Select(piece => $"{file.Path}: \"{piece}\""));
        Assert.Empty(strays);
    }

    /// <summary>The rule above finds a hint copied into the registry, and leaves other words alone.</summary>
    [Theory]
    [InlineData("new(2, \"Pendulum trap\", \"Scream!\", Level02Scene.Build)", true)]
    [InlineData("$\"Dodge the cars! Change lanes with {Left} / {Right}\"", true)]
    [InlineData("Ui.Text(scene, \"title\", canvas, \"Little Levels\") // \"Stampede\"", false)]
    public void The_hint_rule_sees_a_hint_in_code_and_not_in_a_comment(string code, bool stray)
    {
        var pieces = Literals(code).SelectMany(literal => Hole().Split(literal));
        Assert.Equal(stray, pieces.Any(piece => LevelRegistry.Levels.Any(level =>
            piece == level.Name || piece.Length >= 10 && level.Hint.Format.Contains(piece, StringComparison.Ordinal))));
    }

    /// <summary>The string literals of some code, comments left out.</summary>
    private static List<string> Literals(string code) =>
        code.Split('\n')
            .Select(line => LineComment().Replace(line, ""))
            .SelectMany(line => Literal().Matches(line).Select(m => m.Groups[1].Value))
            .ToList();

    private static IEnumerable<(string Path, string Code)> Sources(params string[] folders) =>
        folders.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal))
            .Select(path => (path, File.ReadAllText(Path.Combine(Root, path))));

    // A comment from // to the end of the line: slashes followed by an even number of quotes are outside a string.
    [GeneratedRegex("""//(?=(?:[^"]*"[^"]*")*[^"]*$).*""")]
    private static partial Regex LineComment();

    [GeneratedRegex(@"\$?@?""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
