using Gameplay;

namespace Game.Tests.Game.Rewards;

/// The cells next to a built blueprint that a placed reward tries, in order.
public sealed class BuiltBlueprintPlaceTests
{
    [Fact]
    public void TheFirstCandidateOfATurnedBlueprintLiesBesideItsNearSide()
    {
        var place = new BuiltBlueprintPlace(new Vector3(-2, 3, -2), new Vector3(2, 5, 2), Vector3.Zero, new Vector3(10, 0, 10), 1);
        var candidates = place.Candidates().ToList();
        Assert.Equal(12, candidates.Count);
        Assert.Equal(new Vector3(7, 3, 10), candidates[0]);
        Assert.Equal([3f, 4f, 5f], candidates.Where((_, i) => i % 4 == 0).Select(c => c.Y));
        Assert.Equal(new Vector3(13, 3, 10), candidates[1]);
    }
}
