using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using LittleLevels.Game.LevelFlow;

namespace LittleLevels.Desktop.Tests;

/// <summary>
/// Every registered scene, run twice on one seed and one input, each time in a process of its own
/// (whatever a process draws at random for itself, such as its hash seed, differs between them),
/// must come to the same report and the same scene hierarchy.
/// </summary>
public sealed class RepeatTests : IDisposable
{
    private const string Seconds = "20";
    private readonly string folder = Directory.CreateTempSubdirectory("ll-repeat-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<int> Scenes => new(LevelRegistry.Scenes.Select(s => s.Index));

    [Theory]
    [MemberData(nameof(Scenes))]
    public async Task The_same_seed_and_input_give_the_same_run_in_every_process(int scene)
    {
        string input = Path.Combine(folder, "in.txt");
        File.WriteAllText(input, Careless(seed: scene));
        string[] args = ["--headless", "--scene", scene.ToString(CultureInfo.InvariantCulture), "--seconds", Seconds,
            "--seed", "7", "--dump", "--input", input];

        var runs = await Task.WhenAll(Run(args), Run(args));

        Assert.Equal(runs[0], runs[1]);
    }

    /// <summary>Held keys of every kind the levels answer, and presses and drags all over the screen.</summary>
    private static string Careless(int seed)
    {
        var random = new Random(seed);
        string[] keys = ["Left", "Right", "Up", "Down", "Space", "A", "D", "W", "S", "Q", "E", "R", "H", "T", "Enter", "1", "2"];
        var held = new HashSet<string>();
        var script = new StringBuilder();
        void Line(double t, string e) => script.Append(CultureInfo.InvariantCulture, $"{t:F2} {e}\n");
        for (double t = 0.2; t < double.Parse(Seconds, CultureInfo.InvariantCulture); t += random.NextDouble() * 0.5)
        {
            string key = keys[random.Next(keys.Length)];
            Line(t, held.Remove(key) ? $"key-up {key}" : $"key-down {key}");
            held.Add(key);
            if (random.Next(3) > 0) continue;
            Line(t, $"pointer-down {random.Next(1280)} {random.Next(720)}");
            Line(t + 0.1, $"drag-by {random.Next(-80, 80)} {random.Next(-80, 80)}");
            Line(t + 0.2, $"pointer-up {random.Next(1280)} {random.Next(720)}");
        }
        return script.ToString();
    }

    /// <summary>The run's report without what is measured rather than played.</summary>
    private static async Task<string> Run(string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(GameProgram).Assembly.Location);
        foreach (string a in args) start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));
        Assert.True(game.ExitCode == 0, await stderr);
        return RecordReplayTests.Comparable(JsonNode.Parse(await stdout)!.AsObject());
    }
}
