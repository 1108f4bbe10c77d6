using System.Text.RegularExpressions;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.Controls;

/// <summary>
/// The game names a key only where an action is declared with it as its default; everything else
/// asks the binding table, so that a rebound key is the one that works and the one that is printed.
/// </summary>
public partial class KeyDeclarationTests
{
    // How a key is printed is the one other place that may name keys.
    private const string Captions = "src/Game/Controls/KeyCaption.cs";

    [Fact]
    public void No_key_is_written_in_the_game_outside_an_action_s_declaration()
    {
        var strays = SourceTree.Lines("src/Game")
            .Where(l => l.Path != Captions && NamesAKey(l.Line))
            .Select(l => $"{l.Path}:{l.Number}: {l.Line.Trim()}");
        Assert.Empty(strays);
    }

    [Theory]
    [InlineData("if (Input.Pressed(Key.Q)) A();", true)]
    [InlineData("KeyedButton.Bound(scene, \"fire\", canvas, at, size, \"Fire!\", Key.R, fill, 30);", true)]
    [InlineData("public static readonly KeyAction Punch = new(\"fighter.punch\", \"punch\", Key.Q);", false)]
    [InlineData("new(\"level15.feed1\", \"feed the first parrot\", Key.D1),", false)]
    [InlineData("if (rect.SecondKey == press) rect.SecondKey = Key.None;", false)]
    [InlineData("if (Input.Pressed(FighterKeys.Punch)) A(); // not Key.Q", false)]
    public void The_rule_sees_a_key_named_in_code_and_not_in_a_declaration(string line, bool stray) =>
        Assert.Equal(stray, NamesAKey(line));

    private static bool NamesAKey(string line)
    {
        var code = line.Split("//")[0];
        return KeyName().IsMatch(code) && !Declaration().IsMatch(code);
    }

    [GeneratedRegex(@"\bKey\.(?!None\b)[A-Z]\w*")]
    private static partial Regex KeyName();

    // An action made with its stable id, its name and its default key.
    [GeneratedRegex(@"new(?: KeyAction)?\(""[\w.]+"", ""[^""]*"", Key\.\w+\)")]
    private static partial Regex Declaration();
}
