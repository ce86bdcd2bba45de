/*
 * Checks the values that model modules answer, with and without their declared defaults in the
 * settings. Module<T> prepares a module in one of these two states, and the tests then read its
 * getters. No world or host is needed, because a module works from the Settings assigned to it.
 */
using Common.Managers;
using Common.Model;

namespace Game.Tests.Economy.Currencies;

public sealed class VideoAndTicketSettingsTests
{
    private static T Module<T>(bool declared) where T : ModelModule, new()
    {
        var module = new T();
        var settings = new Settings();
        if (declared)
        {
            // The module writes its own keys into the description, and the defaults taken from
            // there become the settings it later reads. Skipping this step leaves the settings
            // empty, so the getters have to use their fallbacks.
            var description = new ModelDescription(1);
            module.FillModelDescription(description);
            settings.AppendSettingsFrom(description.GetDefaultSettings());
        }
        module.AssignSettings(settings);
        return module;
    }

    // A model without the key carries the declared default; settings without it at all answer the fallback.
    [Theory]
    [InlineData(true, 10, 60)]
    [InlineData(false, 10, 30)]
    public void TheVideoStockReadsItsDeclaredDefaultsOrItsFallbacks(bool declared, int max, int seconds)
    {
        var videos = Module<VideoPackageModule>(declared);

        // The maximum is 10 either way, so the reset time is what tells the two sources apart: 60
        // seconds declared, 30 as the fallback.
        Assert.Equal((max, seconds), (videos.GetMaxNumberOfAds(), videos.TimeToResetCounter()));
    }

    [Fact]
    public void TicketValuesAnswerTheirDefaults()
    {
        var tickets = Module<TicketsModule>(true);

        Assert.Equal((5, 15, 20, 1), (tickets.GetBlueprintUnlockPrice(), tickets.GetFillBlueprintPrice(), tickets.GetTicketsForAd(), tickets.GetTicketsForEntrance()));
    }
}
