using System.Text.RegularExpressions;

namespace Game.Tests;

/// Reads the game's sources: a file of a lower folder never names a type declared only in a higher one.
public sealed partial class LayeringTests
{
    // Common (subsystems 1-3) at the bottom, the voxel engine above it, the areas above that, the scene builders on top.
    private static int LayerOf(string folder) => folder switch
    {
        "Common" => 0,
        "Tessaly" => 1,
        "Scenes" => 3,
        _ => 2,
    };

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|\$?""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\])'", RegexOptions.Singleline)]
    private static partial Regex CommentsAndTexts();

    // Top-level type declarations only: nested names (an enum "Type", a record "Entry") would clash with members.
    [GeneratedRegex(@"^(?:public |internal )?(?:static |abstract |sealed |partial |readonly |ref )*(?:class|struct|interface|enum|record|delegate\s+[\w<>?,\[\]. ]+?)\s+(\w+)", RegexOptions.Multiline)]
    private static partial Regex TopLevelTypes();

    // A name used as a method (a call ".Name(" or a declaration "Type Name(") is no type reference.
    [GeneratedRegex(@"(?<call>\.)?\b(?<name>[A-Z]\w*)\b(?<args>\s*\()?")]
    private static partial Regex Names();

    [GeneratedRegex(@"\b[\w<>?,\[\]]+\s+([A-Z]\w*)\s*\(")]
    private static partial Regex MethodDeclarations();

    // A property of the file's own (a block's "Ghost" flag) is a member, not a type of a higher layer.
    [GeneratedRegex(@"\b[\w<>?,\[\]]+\s+([A-Z]\w*)\s*\{\s*get\b")]
    private static partial Regex PropertyDeclarations();

    [Fact]
    public void LowerFoldersNeverNameTypesOfHigherOnes()
    {
        var root = Path.Combine(RepositoryRoot(), "src", "Game");
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(path => (Path: Path.GetRelativePath(root, path), Code: CommentsAndTexts().Replace(File.ReadAllText(path), " ")))
            .Select(file => (file.Path, file.Code, Layer: LayerOf(file.Path.Split(Path.DirectorySeparatorChar)[0])))
            .ToList();

        // A name declared in several layers belongs to the lowest of them.
        var lowestLayer = new Dictionary<string, int>();
        foreach (var file in files)
        foreach (Match type in TopLevelTypes().Matches(file.Code))
        {
            var name = type.Groups[1].Value;
            lowestLayer[name] = Math.Min(file.Layer, lowestLayer.GetValueOrDefault(name, int.MaxValue));
        }

        var violations = new List<string>();
        foreach (var file in files.Where(f => f.Layer < 2))
        {
            var methods = MethodDeclarations().Matches(file.Code).Concat(PropertyDeclarations().Matches(file.Code)).Select(m => m.Groups[1].Value).ToHashSet();
            var named = Names().Matches(file.Code)
                .Where(m => !(m.Groups["call"].Success && m.Groups["args"].Success))
                .Select(m => m.Groups["name"].Value)
                .Distinct();
            foreach (var name in named)
                if (lowestLayer.TryGetValue(name, out var layer) && layer > file.Layer && !methods.Contains(name))
                    violations.Add($"{file.Path} names {name}");
        }

        Assert.True(violations.Count == 0, string.Join("\n", violations));
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Blockwright.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Blockwright.sln above " + AppContext.BaseDirectory);
    }
}
