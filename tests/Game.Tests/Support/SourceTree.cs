namespace LittleLevels.Game.Tests.Support;

/// <summary>The repository the tests were built from, for rules that read the sources.</summary>
public static class SourceTree
{
    public static string Root { get; } = FindRoot();

    /// <summary>Every line of the C# sources under <paramref name="folder"/>, with its file's path from the root and its number.</summary>
    public static IEnumerable<(string Path, string Line, int Number)> Lines(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal))
            .SelectMany(path => File.ReadLines(Path.Combine(Root, path)).Select((line, i) => (path, line, i + 1)));

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LittleLevels.sln"))) return dir.FullName;
        throw new InvalidOperationException("the sources are not above " + AppContext.BaseDirectory);
    }
}
