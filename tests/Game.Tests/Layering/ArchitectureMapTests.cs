using System.Text.RegularExpressions;

namespace Game.Tests.Layering;

/// The map of the code stays true when folders move: every folder and file it names is there.
public sealed partial class ArchitectureMapTests
{
    // A quoted path: it has a slash or ends in ".cs", and no wildcard or placeholder.
    [GeneratedRegex(@"`([\w./]*(?:/[\w.]*|\.cs))`")]
    private static partial Regex QuotedPaths();

    private static readonly string[] Roots = ["", "src", "src/App", "src/Game", "src/Game/Scenes", "src/Platform", "tests/Game.Tests"];

    [Fact]
    public void EveryPathTheMapNamesIsThere()
    {
        var root = Repository.Root;
        var map = File.ReadAllText(Path.Combine(root, "docs", "architecture.md"));
        var missing = QuotedPaths().Matches(map)
            .Select(m => m.Groups[1].Value.TrimEnd('/'))
            .Distinct()
            .Where(path => !Roots.Any(r => Holds(Path.Combine(root, r, path))))
            .ToList();
        Assert.True(missing.Count == 0, "Not found: " + string.Join(", ", missing));
    }

    // Git keeps no empty folder: one emptied by a move is gone from a fresh clone, so it does not count.
    private static bool Holds(string path) =>
        File.Exists(path) || (Directory.Exists(path) && Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories).Any());
}
