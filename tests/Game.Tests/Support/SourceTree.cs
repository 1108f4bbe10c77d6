namespace LittleLevels.Game.Tests.Support;

/// <summary>The repository the tests were built from, for rules that read the sources.</summary>
public static class SourceTree
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LittleLevels.sln"))) return dir.FullName;
        throw new InvalidOperationException("the sources are not above " + AppContext.BaseDirectory);
    }
}
