using Gameplay;

namespace Game.Tests.Game.BuildingPlaces;

/// The building spots we ship: a spot's number is its key in the saved statuses, so two spots of one edition never share
/// one across its two template files, a spot waits only on spots that exist, and each file holds its own kind.
public sealed class ShippedStaticPlacesTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "StaticPlaces");

    public static TheoryData<string> Editions() =>
        [.. Directory.GetFiles(Folder, StaticPlaceManager.BlueprintPositions + "-*" + StaticPlaceManager.TemplateSuffix + ".json")
            .Select(path => Path.GetFileNameWithoutExtension(path)[(StaticPlaceManager.BlueprintPositions.Length + 1)..^StaticPlaceManager.TemplateSuffix.Length])];

    private static List<StaticPositionSave> Records(string kind, string edition) =>
        StaticPlaceManager.ReadPositions(File.ReadAllText(Path.Combine(Folder, kind + "-" + edition + StaticPlaceManager.TemplateSuffix + ".json")));

    [Theory]
    [MemberData(nameof(Editions))]
    public void EverySpotHasItsOwnNumberAndWaitsOnlyOnSpotsThatExist(string edition)
    {
        var plots = Records(StaticPlaceManager.BlueprintPositions, edition);
        var spots = Records(StaticPlaceManager.VoxelPositions, edition);
        Assert.NotEmpty(plots);
        Assert.All(plots, p => Assert.Equal(StaticPlaceManager.BlueprintType, p.type));
        Assert.All(spots, p => Assert.Equal(StaticPlaceManager.VoxelType, p.type));
        var all = plots.Concat(spots).ToList();
        Assert.Empty(all.GroupBy(s => s.id).Where(g => g.Count() > 1).Select(g => g.Key));
        var ids = all.Select(s => s.id).ToHashSet();
        Assert.All(all.SelectMany(s => s.dependencies), dependency => Assert.Contains(dependency, ids));
    }
}
