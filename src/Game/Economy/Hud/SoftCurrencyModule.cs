using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.UIEffects;
using Gameplay;
using Platform.Diagnostics;
using Platform.Input;
using Platform.Rendering;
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
        AnimateText(Amount(), true);
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.SOFT_CURRENCY_CHANGED) || SpawnFromCounter()) return;
        var inWorld = Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() ?? false;
        AnimateText(Amount(), !inWorld);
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
        var changes = GameplayFacts.get?.GetFactContexts<CurrencyChangedContext>(Fact.SOFT_CURRENCY_CHANGED);
        if (changes is not { Count: > 0 }) return false;
        // Pickups collected together pay in one frame: each gain of it goes to the "+N", not only the first.
        foreach (var change in changes) counter.OnResourceAdded(change.valueChanged, 1);
        AnimateText(Amount(), false);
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

    // A counter shown again reads the coins at once: hidden under a screen it could not count, and would go on from
    // the number it stopped at.
    protected override void OnEnable()
    {
        if (Manager.GetIfPresent<CraftSoftCurrencyManager>() is { } coins && textCounter?.text != null)
            AnimateText(coins.GetCurrencyAmount(), true);
    }

    protected override void OnUpdate()
    {
        if (!CheatKeys.Pressed(KeyCode.Semicolon)) return;
        Manager.Get<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(100);
        PositionSignalContext.AnnounceInFrontOfPlayer();
    }

    /// Flies coin pictures from a place in the world into the counter, 0.15 s apart, the number counting up as they
    /// land; the remainder of the division shows only with the last, which lands on the balance itself.
    public IEnumerator SpawnCoins(Vector3 pos, Sprite sprite, int coinCount, int amount)
    {
        if (coinCount < 1) yield break;
        var target = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : GameObject;
        var runningSum = Amount() - amount;
        var perCoin = amount / coinCount;
        for (var i = 0; i < coinCount; i++)
        {
            yield return new WaitForSeconds(0.15f);
            var last = i == coinCount - 1;
            if (!last) runningSum += perCoin;
            // The sum as it stands when the coin lands: later launches have raised it by then.
            PickupJumpingToYourPocketUI.SpawnPickup(pos + GlobalRandom.InsideUnitSphere * 0.2f, target, sprite, GlobalRandom.Range(0.6f, 1.2f),
                () => AnimateText(last ? Amount() : runningSum, false), false);
        }
    }

    /// An immediate set or a fall jumps to the value; a rise counts up.
    public void AnimateText(int target, bool immediate) => textCounter?.AnimateTo(target, immediate);

    private static int Amount() => Manager.Get<AbstractSoftCurrencyManager>()?.GetProbableCurrency() ?? 0;
}
