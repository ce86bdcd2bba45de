/*
 * Draws 200 times from a placement with two points and expects both, and nothing else, to turn up;
 * with even odds, one point would be missed about once in 2^199 runs.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Player.Appearance;

public sealed class DressupPlacementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void APlaceWithTwoPointsGivesEitherOfThem()
    {
        var left = new GameObject("Left ear").Transform;
        var right = new GameObject("Right ear").Transform;
        var ears = new DressupClothesPlacement.Placement { transforms = [left, right] };

        var drawn = Enumerable.Range(0, 200).Select(_ => ears.GetPlacement()).Distinct().ToList();

        Assert.Equal(2, drawn.Count);
        Assert.All(drawn, point => Assert.Contains(point, ears.transforms));
    }
}
