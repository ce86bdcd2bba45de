/*
 * Plugs the economy's ads, shops and settings into lower layers through their static hooks and
 * registries. Join does it all in one pass: it sets the screen ads and ad manager type, registers
 * templates and default managers, subscribes to StatsManager.started, and lists factories for the
 * model modules, VideoPackageModule among them, from which PlayerPurchases reads its limits.
 */
using States;
using Common.Waterfall;
using Common.Managers;

namespace Gameplay;

/// What currencies, shops and ads adds to the layers below it.
public sealed class EconomyArea : IGameArea
{
    public void Join()
    {
        ScreenAds.current = new GameScreenAds();
        AutoManagersContainer.AddDefault<Common.Crosspromo.CrosspromoManager>(6);
        AutoManagersContainer.AddDefault<TotalPlaytimeManager>(7);
        // Passes a type rather than an instance, so the code that reads it need not name
        // IronSourceManager itself.
        Common.SearchActions.IronSourceInMainsceneBeh.adManagerType = typeof(IronSourceManager);
        AdWaterfallStepFile.Register();
        ExchangerTemplates.Register();
        StatsManager.started += stats =>
        {
            // Looked up when stats start, not when Join runs; with no waterfall by then, its two
            // callbacks stay as they were.
            var waterfall = AdWaterfall.get;
            if (waterfall == null) return;
            waterfall.statAdShownSuccessBasedOnTime = stats.AdShownSuccessBasedOnTime;
            waterfall.statWaterfallStepTried = stats.WaterfallStepTried;
        };
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(1, () => new IOSAppURLModule());
        ModelModuleRegistry.Add(9, () => new PauseAdTimerModule());
        ModelModuleRegistry.Add(13, () => new VideoPackageModule());
        ModelModuleRegistry.Add(15, () => new OfferSettingsModule());
        ModelModuleRegistry.Add(19, () => new CurrencyModule());
        ModelModuleRegistry.Add(23, () => new TicketsModule());
        ModelModuleRegistry.Add(36, () => new LevelBasedAdRequirementsModule());
        ModelModuleRegistry.Add(37, () => new TimeBasedAdRequirementsModule());
        ModelModuleRegistry.Add(38, () => new AdScoringModule());
        ModelModuleRegistry.Add(40, () => new GlobalBannerModule());
        ModelModuleRegistry.Add(58, () => new AdsFreeModule());
        // The first argument is the slot, and 58 stands ahead of 54 here, so check the numbers,
        // not the lines, for a free one.
        ModelModuleRegistry.Add(54, () => new AdWaterfallOrdersModule());
        ModelModuleRegistry.Add(55, () => new SeeOtherGamesModule());
        ModelModuleRegistry.Add(56, () => new FBFanpageModule());
        ModelModuleRegistry.AddDefault(0, () => new CommonAdSettingsModule());
        ModelModuleRegistry.AddDefault(2, () => new CrosspromoSetupModule());
        ModelModuleRegistry.AddDefault(3, () => new AllInOneAdRequirementsModule());
        ModelModuleRegistry.AddDefaultIfMissing(6, () => new AdWaterfallOrdersModule());
    }
}
