using System.Reflection;
using System.Text.RegularExpressions;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests;

/// <summary>
/// The game's physics layers are the ones <see cref="PhysicsLayers"/> names, each on a number of
/// its own: two families' layers on one number would meet or pass by each other's rules in a
/// scene that takes both. It plays level 13, so it takes its turn with the other tests that do.
/// </summary>
[Collection(nameof(Level13Hold))]
public partial class PhysicsLayersTests
{
    private const string List = "src/Game/PhysicsLayers.cs";

    private static readonly Dictionary<string, int> Named = typeof(PhysicsLayers)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .ToDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);

    [Fact]
    public void Every_named_layer_has_a_number_of_its_own_within_the_layer_matrix()
    {
        var shared = Named.GroupBy(layer => layer.Value)
            .Where(number => number.Count() > 1)
            .Select(number => $"{number.Key}: {string.Join(", ", number.Select(layer => layer.Key))}");
        Assert.Empty(shared);
        // The matrix is 32 layers wide; an object on a layer past it meets everything, whatever its scene sets.
        Assert.All(Named, layer => Assert.InRange(layer.Value, 0, 31));
    }

    [Theory]
    [MemberData(nameof(RegisteredLevelTests.Registered), MemberType = typeof(RegisteredLevelTests))]
    public void A_level_played_to_its_win_keeps_every_object_on_a_named_layer(int level)
    {
        var runtime = GamePlay.Start(level, progress: level);
        var strays = new SortedSet<string>(StringComparer.Ordinal);
        void Look()
        {
            foreach (var o in runtime.Scene.Objects)
                if (!Named.ContainsValue(o.Layer)) strays.Add($"'{o.Name}' on {o.Layer}");
        }
        runtime.FrameBeginning += (_, _) => Look();
        LevelWins.Play(runtime, level);
        Look();
        Assert.Empty(strays);
    }

    [Fact]
    public void No_layer_is_given_in_the_game_other_than_by_its_name_in_the_list()
    {
        var strays = SourceTree.Lines("src/Game")
            .Where(l => l.Path != List && GivesALayerUnlisted(l.Line))
            .Select(l => $"{l.Path}:{l.Number}: {l.Line.Trim()}");
        Assert.Empty(strays);
    }

    [Theory]
    [InlineData("root.Layer = PhysicsLayers.Enemy;", false)]
    [InlineData("physics.SetLayersCollide(Enemy, Wall, false);", false)]
    [InlineData("if (other.Layer == PhysicsLayers.Rocket) return;", false)]
    [InlineData(".Layer(\"base\", 1, layer => layer.State(\"run\", null));", false)]
    [InlineData("root.Layer = PhysicsLayers.Car; // was 11", false)]
    [InlineData("root.Layer = 9;", true)]
    [InlineData("public const int Layer = 15;", true)]
    [InlineData("root.Layer = Layer;", true)]
    [InlineData("hitbox.Layer = SceneObject.IgnoreRaycastLayer;", true)]
    [InlineData("scene.Physics2D.SetLayersCollide(11, 11, false);", true)]
    [InlineData("physics.SetLayersCollide(BrawlerBody, layer, false);", true)]
    [InlineData("if (other.Layer != 9) return;", true)]
    public void The_rule_sees_a_layer_given_other_than_by_its_listed_name(string line, bool stray) =>
        Assert.Equal(stray, GivesALayerUnlisted(line));

    private static bool GivesALayerUnlisted(string line)
    {
        var code = line.Split("//")[0];
        var given = Given().Matches(code).Select(m => m.Groups[1].Value)
            .Concat(Collide().Matches(code).SelectMany(m => new[] { m.Groups[1].Value, m.Groups[2].Value }));
        return given.Any(layer => !IsListed(layer.Trim()));
    }

    private static bool IsListed(string name) =>
        Named.ContainsKey(name.StartsWith(nameof(PhysicsLayers) + ".", StringComparison.Ordinal) ? name[(nameof(PhysicsLayers).Length + 1)..] : name);

    // An object's layer set, initialised or compared.
    [GeneratedRegex(@"\bLayer\s*(?:[!=]=|=(?!=))\s*([^;,)}]+)")]
    private static partial Regex Given();

    // The two layers of a rule on which layers meet.
    [GeneratedRegex(@"SetLayersCollide\(\s*([^,]+),\s*([^,]+),")]
    private static partial Regex Collide();
}
