/*
 * Checks how OfferPackModule turns its settings into the items of an offer and its on/off switch.
 * With hands a fresh Settings object to a new module, and the tests read the answer back from it.
 * No game world is started, so the results depend on the settings text alone.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Platform.Diagnostics;

namespace Game.Tests.Economy.Packs;

public sealed class OfferPackModuleTests
{
    /// <summary>
    /// Null leaves the key out of the settings altogether, which is a different case from storing a
    /// text.
    /// </summary>
    private static OfferPackModule With(string? items)
    {
        var settings = new Settings();
        if (items != null) settings.SetString(OfferPackModule.keyOfferPackItems, items);
        var module = new OfferPackModule();
        module.AssignSettings(settings);
        return module;
    }

    /// <summary>
    /// Names and counts alternate, so a last name without a count is dropped: Sword;2;Cake gives
    /// Sword=2.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("Sword;2;Cake;10", "Sword=2,Cake=10")]
    [InlineData("Sword;2;Cake", "Sword=2")]
    public void TheItemsTextGivesNamesWithTheirCounts(string? items, string expected)
    {
        var read = With(items).GetItemForOfferPack();

        Assert.Equal(expected, string.Join(",", read.Select(p => p.Key + "=" + p.Value)));
    }

    /// <summary>
    /// One fault spoils the whole text: in Sword;2;Sword;3 even the valid first pair is lost, and a
    /// single error is logged.
    /// </summary>
    [Theory]
    [InlineData("Sword;two")]
    [InlineData("Sword;2;Sword;3")]
    public void AFaultyTextIsLoggedAndGivesNothing(string items)
    {
        using var log = new LogCapture();

        Assert.Empty(With(items).GetItemForOfferPack());
        Assert.Single(log.Messages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void TheSwitchIsDeclaredOnButFallsBackToOff()
    {
        var declared = new ModelDescription("offers");
        new OfferPackModule().FillModelDescription(declared);

        Assert.False(With(null).OfferPackEnabled);
        Assert.True(declared.defaultSettings.GetBool(OfferPackModule.keyOfferPackEnabled, false));
    }
}
