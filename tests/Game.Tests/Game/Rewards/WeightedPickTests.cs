using Gameplay;

namespace Game.Tests.Game.Rewards;

/// Picks by weight with the draw pinned: the running sum, the exact total, all-zero weights and an empty list.
public sealed class WeightedPickTests : IDisposable
{
    private readonly Func<float, float> keptDraw = WeightedPick.draw;

    public void Dispose() => WeightedPick.draw = keptDraw;

    [Theory]
    [InlineData(new[] { 1f, 1f, 2f }, 0f, 0)]
    [InlineData(new[] { 1f, 1f, 2f }, 1f, 1)]
    [InlineData(new[] { 1f, 1f, 2f }, 3.9f, 2)]
    [InlineData(new[] { 0f, 4f }, 0f, 1)]
    [InlineData(new[] { 0f, 4f }, 3.99f, 1)]
    // A draw of the whole total takes the last element that can be drawn at all.
    [InlineData(new[] { 0f, 4f }, 4f, 1)]
    [InlineData(new[] { 3f, 0f }, 3f, 0)]
    public void TheDrawIsWalkedAgainstTheRunningSum(float[] weights, float drawn, int expected)
    {
        WeightedPick.draw = _ => drawn;
        Assert.Equal(expected, WeightedPick.Pick(Enumerable.Range(0, weights.Length).ToList(), i => weights[i]));
    }

    [Fact]
    public void AllZeroWeightsPickUniformly()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < 200; i++) seen.Add(WeightedPick.Pick([0, 1, 2], _ => 0f));
        Assert.Equal([0, 1, 2], seen.Order());
    }

    [Fact]
    public void AnEmptyListGivesNothingWithAWarning()
    {
        using var log = new global::Game.Tests.Common.LogCapture();
        Assert.Null(WeightedPick.Pick(new List<RewardWrapper>(), _ => 1f));
        Assert.Single(log.Warnings);
    }
}
