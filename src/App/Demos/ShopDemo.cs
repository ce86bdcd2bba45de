using Common.Managers;
using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The coin and gem counters over a generated world (--demo shop) with the currency shop opened on its coins and buttons for the gem and coin tabs, the starter pack, the offer pack, the authored packs, the pause menu's shop tab, the older coin shop, a weekly event's pack, free gems for an ad, a fruit stand that trades fruit for coins, the flying offer, a used-up block's refill and a won block's chest popup; real-money buys go to the store's checkout, and keys S, C and F script the store's next answer.</summary>
public sealed class ShopDemo : IDemo
{
    public const string SceneName = "ShopDemo";

    public string Name => "shop";

    public string Description => "The currency counters and shops: starter, offer and authored packs, the weekly sale, free chest, coin shop, free gems for an ad, a fruit stand, flying, block refill and chest offers, the checkout.";

    // Each screen in turn, ending on the checkout.
    public int SmokeTestFrames => DemoScreenTour.LastFrame(ShopDemoDriver.FirstScreenAt, ShopDemoDriver.Captions.Length);

    public IReadOnlyList<string> Checkpoints => DemoScreenTour.Checkpoints(ShopDemoDriver.Captions);

    public string? DataFolder => "demo-shop";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<GameUI.CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        // The offer pack offers a world the player has not bought.
        DemoGameplayScene.Add<SavedWorldManager>(root);
        CurrencyHud.AddManagers(root);
        OfferPackViews.AddManager(root);
        RewardsContent.AddManagers(root);
        OfferPackNewViews.AddManager(root, root.GetComponentInChildren<RewardsManager>()!);
        var events = WeeklyOfferViews.AddManager(root);
        events.weeklyEvents = [WeeklyOfferViews.BuildersWeek(root.GetComponentInChildren<RewardsManager>()!)];
        // The week as the event server would hand it out, seven days to run.
        events.SaveEvent(new WeeklyEvents.SavedWeeklyEvent { eventId = "builders-week", eventIndex = 1 });
        events.eventsEnabled = true;
        events.OnCheckedTimeLeft(7 * 24 * 3600);
        AdViews.AddManagers(type => new GameObject(type.Name).AddComponent(type).Transform.SetParent(root.Transform, false));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        AdViews.AddStates(machine);
        CurrencyShopViews.AddState(machine);
        OfferPackViews.AddStates(machine);
        OfferPackNewViews.AddStates(machine);
        CoinShopViews.Register();
        CoinShopViews.AddState(machine);
        WeeklyOfferViews.Register();
        WeeklyOfferViews.AddState(machine);
        RewardViews.Register();
        RewardViews.AddStates(machine, machine.Transform.Parent!.GetComponentInChildren<RewardsManager>()!);
        CurrencyPopupViews.AddPopups(machine);
        FlyOfferViews.AddStates(machine);
        ChestPopupView.AddPopup(machine);
        PauseViews.AddState(machine);
    }, (_, controls) => controls.AddComponent<ShopDemoDriver>());
}
