using System.Text.RegularExpressions;

namespace Game.Tests.Layering;

/// <summary>
/// The names the compiled code does not keep, read from the sources: a constant or an enum member compiles to its
/// value and nameof to a text, so "Type.NAME" and "nameof(Type)" are looked for in each file. Only names that one
/// type alone bears are followed, so a word used by two types never makes an arrow.
/// </summary>
public static partial class SourceNames
{
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|\$?""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\])'", RegexOptions.Singleline)]
    private static partial Regex CommentsAndTexts();

    // Each word with the one after its dot, so "Scenes.GameplayScene.NAME" yields both pairs.
    [GeneratedRegex(@"\b([A-Za-z_]\w*)(?=\s*\.\s*([A-Za-z_]\w*)\b)")]
    private static partial Regex MemberAccess();

    [GeneratedRegex(@"\bnameof\s*\(\s*(?:[\w.]+\.)?([A-Z]\w*)\s*\)")]
    private static partial Regex NameOf();

    public static IEnumerable<CompiledNames.Name> Read(CompiledNames compiled, string sourceRoot)
    {
        var constants = compiled.Constants
            .Where(c => compiled.Types.TryGetValue(c.Type, out var bearers) && bearers.Count == 1)
            .ToDictionary(c => (c.Type, c.Field), c => c.Files);
        var root = Path.GetFullPath(sourceRoot);
        foreach (var path in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (file.StartsWith("obj/", StringComparison.Ordinal) || file.Contains("/obj/", StringComparison.Ordinal)) continue;
            // Comments and texts give way to blanks of their own lines, so the lines still count right.
            var code = CommentsAndTexts().Replace(File.ReadAllText(path), m => new string('\n', m.Value.Count(c => c == '\n')) + " ");
            string Line(Match match) => "line " + (1 + code.AsSpan(0, match.Index).Count('\n'));
            foreach (Match access in MemberAccess().Matches(code))
                if (constants.TryGetValue((access.Groups[1].Value, access.Groups[2].Value), out var files))
                    yield return new CompiledNames.Name(file, Line(access), access.Groups[1].Value + "." + access.Groups[2].Value, files, null);
            foreach (Match named in NameOf().Matches(code))
                if (compiled.Types.TryGetValue(named.Groups[1].Value, out var bearers) && bearers.Count == 1)
                    yield return new CompiledNames.Name(file, Line(named), named.Value, bearers[0], null);
        }
    }
}
