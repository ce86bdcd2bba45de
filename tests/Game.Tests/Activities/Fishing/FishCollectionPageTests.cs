using Gameplay;
using States;

namespace Game.Tests.Activities.Fishing;

/// Where the collection page opens along its sideways strip of fish cards.
public sealed class FishCollectionPageTests
{
    public static TheoryData<bool[], int, float> Openings() => new()
    {
        // The fish hooked last, as a share of the table.
        { [false, false, true, false], 2, 0.5f },
        { [false, false, false, false], 3, 0.75f },
        // Fish 0 hooked last: the first caught fish from index 1 on, ignoring fish 0 itself.
        { [true, false, false, true], 0, 0.75f },
        { [true, false, false, false], 0, 0f },
        { [], 0, 0f },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void ThePageOpensOnTheLatestFishOrTheFirstCaughtAfterTheFirst(bool[] caught, int latest, float position)
    {
        var fish = caught.Select(c => new Fish { catched = c }).ToArray();
        Assert.Equal(position, CollectionsFragment.LatestFishPosition(fish, latest));
    }
}
