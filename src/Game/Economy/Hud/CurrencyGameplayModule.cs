/*
 * Writes the balance of one currency asset into a text and the shop's picture for it into an
 * image. Start, OnEnable, either listened fact and CurrencyAmountChangedEvent all lead to Refresh,
 * which alone reads the balance. The event registration lasts from OnEnable to OnDisable, while
 * the add button works only after Init.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;
using UEM;

namespace States;

/// A HUD counter of one currency with a button to get more; pickups of that currency fly to it.
public class CurrencyGameplayModule : GameplayModule
{
    public CurrencyAsset? currency;
    public Button? addButton;
    public Text? moneyText;
    public Image? currencyIcon;
    public bool initOnStart;

    private Action<EventContext>? listener;

    public override Fact[] listenedFacts => [Fact.SOFT_CURRENCY_CHANGED, Fact.EVENT_POSITION];

    protected override void Start()
    {
        Refresh();
        if (initOnStart) Init();
    }

    protected override void OnEnable()
    {
        Refresh();
        // Created once and kept, so that OnDisable unregisters the very delegate registered here;
        // a new lambda would be a different one.
        listener ??= _ => Refresh();
        UniversalEventsMagistral.Instance.RegisterForEvent<CurrencyAmountChangedEvent>(listener,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        ShowIcon();
    }

    protected override void OnDisable()
    {
        if (listener != null && UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<CurrencyAmountChangedEvent>(listener);
    }

    public override void Init()
    {
        base.Init();
        if (addButton != null) SetListenerToButton(addButton, OnAdd);
        // Tried here as well as in OnEnable: without a ShopManager or a sprite for this currency
        // the image keeps what it has.
        ShowIcon();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        Refresh();
    }

    public void Refresh()
    {
        // The invariant culture keeps the number's form the same under every system language.
        if (moneyText != null && currency != null) moneyText.Value = currency.GetCurrencyAmount().ToString(CultureInfo.InvariantCulture);
    }

    public void OnAdd() => currency?.GetMoreCurrency();

    private void ShowIcon()
    {
        if (currencyIcon != null && currency != null && Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(currency)?.sprite is { } picture) currencyIcon.Sprite = picture;
    }
}
