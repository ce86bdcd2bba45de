using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.UIEffects;
using Gameplay;
using Platform.Diagnostics;
using Platform.Input;
using Platform.UI;

namespace States;

/// The coin counter of the HUD: the amount, the coin picture and a button to get more. Gains go to the "+N" beside
/// it, which flies them into the picture.
public class SoftCurrencyModule : GameplayModule
{
    public Button? addButton;
    public AnimatedTextCounter? textCounter;
    public Image? currencyIcon;
    public Counter? counter;

    public override Fact[] listenedFacts => [Fact.SOFT_CURRENCY_CHANGED, Fact.EVENT_POSITION];

    public override void Init()
    {
        if (addButton != null) SetListenerToButton(addButton, OnAdd);
        var icon = Manager.Get<ShopManager>()?.GetCurrencyItem("soft")?.sprite;
        if (currencyIcon != null && icon != null) currencyIcon.Sprite = icon;
        textCounter?.AnimateTo(Amount(), true);
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.SOFT_CURRENCY_CHANGED) || SpawnFromCounter()) return;
        var inWorld = Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() ?? false;
        textCounter?.AnimateTo(Amount(), !inWorld);
    }

    /// A gain goes to the "+N" counter, when the HUD has one; payments are left to the number, which jumps down.
    public bool SpawnFromCounter()
    {
        if (counter == null)
        {
            var machine = Manager.GetIfPresent<StateMachineManager>();
            var gameplay = machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
            var marker = gameplay?.GetModule<SoftCounterModule>() ?? GameObject.FindFirstObjectByType<SoftCounterModule>();
            counter = marker?.GetComponentInChildren<Counter>();
            if (counter == null) return false;
            if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() is { } coins) counter.SetRoutineProvider(coins);
            counter.SetTarget = SetTarget;
        }
        if (GameplayFacts.get?.GetFactContext<CurrencyChangedContext>(Fact.SOFT_CURRENCY_CHANGED) is not { } change) return false;
        counter.OnResourceAdded(change.valueChanged, 1);
        textCounter?.AnimateTo(Amount(), false);
        return true;
    }

    /// The coin counters sit on the HUD beside the gameplay screen, so the sum flies to this counter's picture.
    public void SetTarget()
    {
        if (counter != null) counter.target = currencyIcon?.GameObject;
    }

    /// The currency shop's coins when the game has it, else the coins-for-an-ad offer of the local coins.
    public void OnAdd()
    {
        if (ConfigCurrencyItemUIWithShopFragment.Available())
        {
            ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false);
            return;
        }
        var coins = Manager.Get<CraftSoftCurrencyManager>();
        if (coins == null)
        {
            Log.Warning("No local coins manager to offer more coins");
            return;
        }
        coins.ShowWatchAdToGetCurrencyPopup();
    }

    // A counter shown again reads the coins at once rather than what it last counted to.
    protected override void OnEnable()
    {
        if (Manager.GetIfPresent<CraftSoftCurrencyManager>() is { } coins && textCounter?.text is { } text)
            text.Value = coins.GetCurrencyAmount().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        if (!CheatKeys.Pressed(KeyCode.Semicolon)) return;
        Manager.Get<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(100);
        PositionSignalContext.AnnounceInFrontOfPlayer();
    }

    private static int Amount() => Manager.Get<AbstractSoftCurrencyManager>()?.GetProbableCurrency() ?? 0;
}
