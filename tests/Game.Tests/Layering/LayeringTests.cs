namespace Game.Tests.Layering;

/// <summary>
/// Arrows point one way, measured from the compiled code (and, for constants, the sources): in the game, Common at the
/// bottom, the voxel engine above it, the areas above that (naming one another), the developer tools, and the scene
/// builders on top; the platform's folders in one order; neither names the executable; each native library is named
/// only by its adapter.
/// </summary>
public sealed class LayeringTests
{
    private static readonly string[] Areas = ["Player", "World", "Game", "Economy", "Creatures", "Activities", "Minigames", "Live"];

    // Each folder of src/Game, and the folders its code may name.
    public static TheoryData<string, string[]> GameFolders()
    {
        var rows = new TheoryData<string, string[]>
        {
            { "Common", [] },
            { "Tessaly", ["Common"] },
        };
        foreach (var area in Areas) rows.Add(area, ["Common", "Tessaly", .. Areas]);
        rows.Add("Dev", ["Common", "Tessaly", .. Areas]);
        rows.Add("Scenes", ["Common", "Tessaly", .. Areas, "Dev"]);
        return rows;
    }

    // Lowest first: a folder of src/Platform names only the folders before it.
    private static readonly string[] PlatformOrder =
        ["Diagnostics", "Mathematics", "Storage", "Core", "Web", "Audio", "Input", "Rendering", "Profiling", "Physics", "Navigation", "Animation", "UI", "Media", "Scripting", "Hosting", "Social", "Notifications"];

    public static TheoryData<string> PlatformFolders() => new(PlatformOrder);

    // Each native library, and the only files that may name it: its adapters.
    public static TheoryData<string, string[]> Libraries() => new()
    {
        { "Raylib-cs", ["Platform/Rendering/Backend/", "Platform/Hosting/", "Platform/Input/Raylib", "Platform/Audio/Raylib"] },
        { "Jitter2", ["Platform/Physics/"] },
        { "Microsoft.Data.Sqlite", ["Platform/Storage/Prefs"] },
    };

    private static readonly Lazy<List<CompiledNames.Name>> GameNames = new(() => Read("Blockwright.Game", "Game"));
    private static readonly Lazy<List<CompiledNames.Name>> PlatformNames = new(() => Read("Blockwright.Platform", "Platform"));

    private static List<CompiledNames.Name> Read(string assembly, string folder)
    {
        var root = Path.Combine(Repository.Root, "src", folder);
        var compiled = new CompiledNames(Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), root);
        return [.. compiled.Names, .. SourceNames.Read(compiled, root)];
    }

    private static string FolderOf(string file) => file.Split('/')[0];

    // Every name that crosses from a folder to another, as "From -> To: where names what".
    private static IEnumerable<(string From, string To, string Why)> Arrows(IEnumerable<CompiledNames.Name> names) =>
        from name in names
        where name.Assembly == null
        from to in name.TargetFiles.Select(FolderOf).Distinct()
        let source = FolderOf(name.File)
        where source != to
        select (source, to, $"{name.File} ({name.Where}) names {name.Target}");

    private static void AssertNoArrows(IEnumerable<(string From, string To, string Why)> wrong)
    {
        var found = wrong.Select(a => $"{a.From} -> {a.To}: {a.Why}").Distinct().Take(20).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory]
    [MemberData(nameof(GameFolders))]
    public void AGameFolderNamesOnlyTheFoldersBelowIt(string folder, string[] mayName) =>
        AssertNoArrows(Arrows(GameNames.Value).Where(a => a.From == folder && !mayName.Contains(a.To)));

    [Theory]
    [MemberData(nameof(PlatformFolders))]
    public void APlatformFolderNamesOnlyTheFoldersBeforeIt(string folder)
    {
        var below = PlatformOrder[..Array.IndexOf(PlatformOrder, folder)];
        AssertNoArrows(Arrows(PlatformNames.Value).Where(a => a.From == folder && !below.Contains(a.To)));
    }

    [Theory]
    [InlineData("Game")]
    [InlineData("Platform")]
    public void EveryFolderHasItsPlace(string layer)
    {
        string[] placed = layer == "Game" ? [.. GameFolders().Select(row => (string)row[0])] : PlatformOrder;
        var folders = Directory.GetDirectories(Path.Combine(Repository.Root, "src", layer)).Select(Path.GetFileName).Except(["bin", "obj"]);
        Assert.Equal(placed.Order(), folders.Order());
    }

    // The scene builders sit alone: each feature's screens live in the feature's own folder.
    [Fact]
    public void TheSceneBuildersHoldNoFeatureFolders() =>
        Assert.Empty(Directory.GetDirectories(Path.Combine(Repository.Root, "src", "Game", "Scenes"))
            .Where(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Any())
            .Select(Path.GetFileName));

    [Theory]
    [InlineData("Blockwright.Game", new[] { "Blockwright.App" })]
    [InlineData("Blockwright.Platform", new[] { "Blockwright.Game", "Blockwright.App" })]
    public void NoLayerNamesOneAboveIt(string assembly, string[] above)
    {
        var references = System.Reflection.Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, assembly + ".dll")).GetReferencedAssemblies().Select(a => a.Name);
        Assert.Empty(references.Intersect(above));
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void ANativeLibraryIsNamedOnlyByItsAdapter(string library, string[] adapters)
    {
        var named = GameNames.Value.Select(n => n with { File = "Game/" + n.File })
            .Concat(PlatformNames.Value.Select(n => n with { File = "Platform/" + n.File }))
            .Where(n => n.Assembly == library && !adapters.Any(a => n.File.StartsWith(a, StringComparison.Ordinal)))
            .Select(n => $"{n.File} ({n.Where}) names {n.Target}")
            .Distinct().Take(20).ToList();
        Assert.True(named.Count == 0, string.Join("\n", named));
    }
}
