/*
 * Checks the weighted pick against the shared random source. Seeding that source with the same
 * number twice lets a test replay the draws a pick consumed, so the tests must not draw anything
 * in between.
 */
using Common.Utils;
namespace Game.Tests.Common.Random;

public class RandomWeightsTests
{
    [Theory]
    [InlineData(new float[0], 0)]
    [InlineData(new[] { 0f, 0f, 0f }, 3)]
    [InlineData(new[] { 0f, 5f, 0f }, 1)]
    [InlineData(new[] { 7f }, 0)]
    public void ChoiceWithOneOutcomeIsAlwaysThatOutcome(float[] weights, int expected)
    {
        GlobalRandom.InitState(1);
        // Repeats because one draw could hit by luck. When no weight is positive the result is the
        // array's length, so three zeros give 3 and an empty array gives 0.
        for (var i = 0; i < 50; i++) Assert.Equal(expected, RandomWeights.GetWeightedRandom(weights));
    }

    [Fact]
    public void DrawsPickTheFirstPrefixSumAboveTheSharedSourceValue()
    {
        float[] weights = [10, 20, 30, 40];
        GlobalRandom.InitState(77);
        var draws = Enumerable.Range(0, 200).Select(_ => GlobalRandom.Range(0f, 100f)).ToArray();

        GlobalRandom.InitState(77);
        var chosen = Enumerable.Range(0, 200).Select(_ => RandomWeights.GetWeightedRandom(weights)).ToArray();

        // Running sums of the weights are 10, 30, 60 and 100. The comparison is strict, so a draw
        // of exactly 10 belongs to index 1.
        var expected = draws.Select(r => r < 10 ? 0 : r < 30 ? 1 : r < 60 ? 2 : r < 100 ? 3 : 4).ToArray();
        Assert.Equal(expected, chosen);
        Assert.Equal([0, 1, 2, 3], chosen.Distinct().Order());
    }

    [Fact]
    public void DeveloperCheckLogsTheShareOfEveryIndex()
    {
        var lines = new List<string>();
        void Collect(Platform.Diagnostics.LogLevel level, string message) => lines.Add(message);
        Platform.Diagnostics.Log.MessageLogged += Collect;
        try
        {
            RandomWeights.Test();
        }
        finally
        {
            Platform.Diagnostics.Log.MessageLogged -= Collect;
        }

        Assert.Equal(4, lines.Count);
        Assert.Matches(@"^0 was \d+(\.\d+)?%$", lines[0]);
    }
}
