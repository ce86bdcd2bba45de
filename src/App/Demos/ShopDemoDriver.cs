using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Fills the purses once, puts a button per screen on the left, opens the currency shop on its coins after a
/// moment, and lets S, C and F pick the store's next answer.</summary>
public sealed class ShopDemoDriver : Behaviour
{
    public int shopAtFrame = 60;

    private int frame;
    private CurrencyExchanger? stand;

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
            stand = StandBesideThePlayer();
            BuildBench();
        }
        if (frame == shopAtFrame) ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false);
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

    private void BuildBench()
    {
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        var bench = ViewKit.Area("Bench", canvas.Transform, new Vector2(0.01f, 0.15f), new Vector2(0.15f, 0.85f));
        bench.Transform.SetAsFirstSibling();
        var machine = Manager.Get<StateMachineManager>()!;
        var stand = this.stand;
        (string Caption, Action Run)[] buttons =
        [
            ("Gems", () => ConfigCurrencyItemUIWithShopFragment.OnAdd(true, false)),
            ("Coins", () => ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false)),
            ("Starter pack", () => machine.PushState<StarterPackState>()),
            ("Offer pack", () => machine.PushState<OfferPackState>()),
            ("New offer", () => Manager.Get<OfferPackNewManager>()?.TryShowNewOfferpack()),
            ("Weekly sale", () => machine.PushState<OfferPackNewState>()),
            ("Coin shop", () => machine.PushState<CurrencyShopState>()),
            ("Weekly event", () => machine.PushState<ModernUI.States.WeeklyEventOfferPackState>()),
            ("Event help", () => machine.PushState<WeeklyEventWhatToDoState>()),
            ("Shop tab", () => machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Shop", disableAds = true })),
            ("Free gems", () => Manager.Get<HardCurrencyManager>()?.GetMoreCurrencyForAd(true)),
            ("Trade fruit", () => stand?.OnUse()),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var top = 1f - i / (float)buttons.Length;
            var button = ViewKit.Button(buttons[i].Caption, bench.Transform, new Vector2(0, top - 0.9f / buttons.Length), new Vector2(1, top - 0.02f), buttons[i].Caption, PaletteViews.Accent);
            button.GetComponentInChildren<Text>()!.FontSize = 24;
            var run = buttons[i].Run;
            button.OnClick.AddListener(() => run());
        }
    }
}
