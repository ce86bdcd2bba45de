/*
 * Checks the pure text and number helpers of GameOverState, with no host needed.
 */
using States;

namespace Game.Tests.Creatures.Survival;

/// What the game-over screen says of the run.
public class GameOverTests
{
    /// <summary>
    /// Hours are cut, not rounded: 0.99 of a day is 23.76 hours and shows as 23.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 3, 12)]
    [InlineData(0.99f, 0, 23)]
    [InlineData(0f, 0, 0)]
    public void TheTimeSurvivedIsWholeDaysAndHours(float passed, int days, int hours) =>
        Assert.Equal((days, hours), GameOverState.SurvivedTime(passed));

    [Theory]
    [InlineData("YOUR SCORE: ", "YOUR SCORE: 120")]
    [InlineData("{0} points", "120 points")]
    public void TheScoreTakesItsPlaceOrFollowsTheText(string text, string shown) => Assert.Equal(shown, GameOverState.WithScore(text, "120"));

    /// <summary>
    /// The quotation at index 4 has no author at that index, so it gets a0; wrapping round three
    /// authors would have given a1.
    /// </summary>
    [Fact]
    public void AQuotationBeyondTheAuthorsIsGivenTheFirstAuthor()
    {
        string[] quotes = ["q0", "q1", "q2", "q3", "q4"];
        string[] authors = ["a0", "a1", "a2"];

        Assert.Equal("a0", GameOverState.AuthorOf(quotes, authors, "q4"));
        Assert.Equal("a2", GameOverState.AuthorOf(quotes, authors, "q2"));
    }
}
