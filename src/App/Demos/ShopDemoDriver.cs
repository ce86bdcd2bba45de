using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Fills the purses once, puts a button per screen on the left, then opens each screen in turn by its button
/// and goes back to play before the next, ending on the store's checkout; S, C and F pick the store's next answer.</summary>
public sealed class ShopDemoDriver : Behaviour
{
    public const int FirstScreenAt = 40;

    /// Every screen the bench opens, in the order the demo shows them.
    public static readonly string[] Captions =
        ["Gems", "Coins", "Starter pack", "Offer pack", "Weekly sale", "Coin shop", "Weekly event", "Event help", "Shop tab", "Free gems", "Trade fruit", "Fly offer", "Block refill", "Chest popup", "Checkout"];

    private int frame;
    private CurrencyExchanger? stand;
    private (string Caption, Action Run)[] screens = [];
    private DemoScreenTour? tour;
    private GameObject? bench;

    protected override void Update()
    {
        frame++;
        if (frame == 2)
        {
            var coins = Manager.Get<AbstractSoftCurrencyManager>();
            if (coins != null && coins.GetCurrencyAmount() == 0) coins.OnCurrencyAmountChange(250);
            var gems = Manager.Get<HardCurrencyManager>();
            if (gems != null && gems.GetCurrencyAmount() == 0) gems.OnCurrencyAmountChange(37);
            foreach (var fruit in FruitCurrencies.All)
                if (fruit.GetCurrencyAmount() == 0) fruit.OnCurrencyAmountChange(12);
            if (Manager.Get<SavedWorldManager>() is { } worlds) WorldShopDemoDriver.PutWorldsForSale(worlds);
            // The shop tab's free chest waits from the start, as the settings' arrival makes it.
            Manager.Get<LootChestManager>()?.InitFreeChest();
            stand = StandBesideThePlayer();
            screens = Screens();
            tour = new DemoScreenTour(FirstScreenAt, [.. screens.Select(s => (s.Caption, s.Run, (Action?)null))]);
            BuildBench();
        }
        tour?.Step();
        // The buttons are for play; over an open screen they would run under its panels and tabs.
        if (bench != null && Manager.GetIfPresent<StateMachineManager>() is { } machine) bench.SetActive(machine.IsCurrentStateA<GameplayState>());
        if (Store.Current is not LocalStore store) return;
        if (Input.GetKeyDown(KeyCode.S)) store.ScriptAnswer(PurchaseResult.Success);
        if (Input.GetKeyDown(KeyCode.C)) store.ScriptAnswer(PurchaseResult.Cancelled);
        if (Input.GetKeyDown(KeyCode.F)) store.ScriptAnswer(PurchaseResult.Failed);
    }

    // The fruit stand a few steps before the player, asking for some of the fruit just given.
    private static CurrencyExchanger? StandBesideThePlayer()
    {
        if (Resources.Load<GameObject>(ExchangerTemplates.FRUIT_STAND) is not { } template || PlayerGraphic.controlledPlayerInstance is not { } player) return null;
        var copy = Instantiate(template, player.Transform.Position + new Vector3(0, 0, 3), Quaternion.Identity);
        return copy.GetComponent<CurrencyExchanger>();
    }

    // In the order of the captions.
    private (string Caption, Action Run)[] Screens()
    {
        var machine = Manager.Get<StateMachineManager>()!;
        var stand = this.stand;
        Action[] opens =
        [
            () => ConfigCurrencyItemUIWithShopFragment.OnAdd(true, false),
            () => ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false),
            () => machine.PushState<StarterPackState>(),
            () => machine.PushState<OfferPackState>(),
            () => machine.PushState<OfferPackNewState>(),
            () => machine.PushState<CurrencyShopState>(),
            () => machine.PushState<ModernUI.States.WeeklyEventOfferPackState>(),
            () => machine.PushState<WeeklyEventWhatToDoState>(),
            () => machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Shop", disableAds = true }),
            () => Manager.Get<HardCurrencyManager>()?.GetMoreCurrencyForAd(true),
            () => stand?.OnUse(),
            GlobalSettings.PushFlyForGemsOrAdPopup,
            () => machine.PushState<ModernUI.States.RefillBlockPopupState>(new ModernUI.States.RefillBlockPopupStateStartParameter { voxel = Tessaly.Engine.GetVoxelType(PlayDemo.Blocks[0]) }),
            () => BlockUnlockOffers.ShowBlocksPopup(BlocksController.get, Tessaly.Engine.GetVoxelType(PlayDemo.Blocks[0])),
            Checkout,
        ];
        return [.. Captions.Zip(opens)];
    }

    // A real-money buy of the store's first product, which the local store answers with its checkout.
    private static void Checkout()
    {
        if (StoreCatalogue.Load().Products.FirstOrDefault() is { } product) Store.Buy(product.ProductId, () => { });
    }

    private void BuildBench()
    {
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        bench = ViewKit.Area("Bench", canvas.Transform, new Vector2(0.01f, 0.15f), new Vector2(0.15f, 0.85f));
        bench.Transform.SetAsFirstSibling();
        for (var i = 0; i < screens.Length; i++)
        {
            var top = 1f - i / (float)screens.Length;
            var (caption, run) = screens[i];
            var button = ViewKit.Button(caption, bench.Transform, new Vector2(0, top - 0.9f / screens.Length), new Vector2(1, top - 0.02f), caption, PaletteViews.Accent);
            button.GetComponentInChildren<Text>()!.FontSize = 24;
            button.OnClick.AddListener(() => run());
        }
    }
}
