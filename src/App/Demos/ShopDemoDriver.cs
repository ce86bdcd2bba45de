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
    /// The frame the first screen opens at, and how long each stays before the next.
    public const int FirstScreenAt = 40;
    public const int ScreenFrames = 40;

    /// Frames into a screen's turn when it is surely up, for its picture.
    public const int ShownAfter = 30;

    private int frame;
    private CurrencyExchanger? stand;
    private (string Caption, Action Run)[] screens = [];

    /// Every screen the bench opens, in the order the demo shows them.
    public static int ScreenCount => 12;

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
            BuildBench();
        }
        ShowInTurn();
        if (Store.Current is not LocalStore store) return;
        if (Input.GetKeyDown(KeyCode.S)) store.ScriptAnswer(PurchaseResult.Success);
        if (Input.GetKeyDown(KeyCode.C)) store.ScriptAnswer(PurchaseResult.Cancelled);
        if (Input.GetKeyDown(KeyCode.F)) store.ScriptAnswer(PurchaseResult.Failed);
    }

    // On the host's frame count, so each screen is up at the frames the demo takes its pictures at.
    private void ShowInTurn()
    {
        var into = Time.FrameCount - FirstScreenAt;
        if (screens.Length == 0 || into < 0 || into >= screens.Length * ScreenFrames + ScreenFrames) return;
        var turn = into / ScreenFrames;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || turn >= screens.Length) return;
        var step = into % ScreenFrames;
        if (step == 0) screens[turn].Run();
        if (step > 0 && !machine.IsCurrentStateA<GameplayState>()) DemoCheckpoints.Reach(screens[turn].Caption + " shown");
        // The last, the checkout, stays for the closing picture.
        if (step == ScreenFrames - 2 && turn < screens.Length - 1) machine.PopStatesUntil<GameplayState>();
    }

    // The fruit stand a few steps before the player, asking for some of the fruit just given.
    private static CurrencyExchanger? StandBesideThePlayer()
    {
        if (Resources.Load<GameObject>(ExchangerTemplates.FRUIT_STAND) is not { } template || PlayerGraphic.controlledPlayerInstance is not { } player) return null;
        var copy = Instantiate(template, player.Transform.Position + new Vector3(0, 0, 3), Quaternion.Identity);
        return copy.GetComponent<CurrencyExchanger>();
    }

    private (string Caption, Action Run)[] Screens()
    {
        var machine = Manager.Get<StateMachineManager>()!;
        var stand = this.stand;
        return
        [
            ("Gems", () => ConfigCurrencyItemUIWithShopFragment.OnAdd(true, false)),
            ("Coins", () => ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false)),
            ("Starter pack", () => machine.PushState<StarterPackState>()),
            ("Offer pack", () => machine.PushState<OfferPackState>()),
            ("Weekly sale", () => machine.PushState<OfferPackNewState>()),
            ("Coin shop", () => machine.PushState<CurrencyShopState>()),
            ("Weekly event", () => machine.PushState<ModernUI.States.WeeklyEventOfferPackState>()),
            ("Event help", () => machine.PushState<WeeklyEventWhatToDoState>()),
            ("Shop tab", () => machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Shop", disableAds = true })),
            ("Free gems", () => Manager.Get<HardCurrencyManager>()?.GetMoreCurrencyForAd(true)),
            ("Trade fruit", () => stand?.OnUse()),
            ("Checkout", Checkout),
        ];
    }

    // A real-money buy of the store's first product, which the local store answers with its checkout.
    private static void Checkout()
    {
        if (StoreCatalogue.Load().Products.FirstOrDefault() is { } product) Store.Current.Purchase(product.ProductId, _ => { });
    }

    private void BuildBench()
    {
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        var bench = ViewKit.Area("Bench", canvas.Transform, new Vector2(0.01f, 0.15f), new Vector2(0.15f, 0.85f));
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
