using Gameplay;

namespace Game.Tests.Game.BuildingPlaces;

/// The building spots we ship: a spot's number is its key in the saved statuses, so two spots of one edition never share
/// one, and a spot waits only on spots that exist.
public sealed class ShippedStaticPlacesTests
{
    public static TheoryData<string> Editions() =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "StaticPlaces"), "*.json").Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Editions))]
    public void EverySpotHasItsOwnNumberAndWaitsOnlyOnSpotsThatExist(string file)
    {
        var spots = StaticPlaceManager.LoadTemplates(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "StaticPlaces", file)));
        Assert.NotEmpty(spots);
        Assert.Empty(spots.GroupBy(s => s.id).Where(g => g.Count() > 1).Select(g => g.Key));
        var ids = spots.Select(s => s.id).ToHashSet();
        Assert.All(spots.SelectMany(s => s.dependencies), dependency => Assert.Contains(dependency, ids));
    }
}
