/*
 * Checks how SurvivalMissionPopups splits a mission line and builds its text keys.
 */
using Gameplay;

namespace Game.Tests.Creatures.Survival;

/// The day's mission line: a quotation in its marks, a blank, and its author.
public class MissionTextTests
{
    /// <summary>
    /// The cut falls after the closing mark and drops the blank there. Text without marks stays
    /// whole, and empty text gives one empty piece, not an empty array.
    /// </summary>
    [Theory]
    [InlineData("\"Fortune favours the bold.\" Virgil", new[] { "\"Fortune favours the bold.\"", "Virgil" })]
    [InlineData("No author here", new[] { "No author here" })]
    [InlineData("", new[] { "" })]
    public void TheQuotationKeepsBothMarksAndTheAuthorFollows(string text, string[] pieces) =>
        Assert.Equal(pieces, SurvivalMissionPopups.SplitMission(text));

    [Fact]
    public void TheDayKeysCountWholeDays()
    {
        Assert.Equal("army.popup.fight.2", SurvivalMissionPopups.GetFightPopupKey(2));
        Assert.Equal("army.popup.explore.0", SurvivalMissionPopups.GetExplorePopupKey(0));
    }
}
