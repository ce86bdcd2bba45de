/*
 * Runs one row of the ball list, from locked through bought to chosen. Init must come first, as it
 * ties the row to its catalogue entry and binds the buttons. Buying unlocks the row and then takes
 * the same path as the select button, which hands the ball to VolleyballManager. The frame is not
 * touched by the press itself: it changes only when a VolleyballSelectedEvent arrives.
 */
using System.Globalization;
using Common.Managers;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using UEM;

namespace Gameplay.Volleyball;

/// One ball of the store: its picture, framed while chosen; a ball not bought shows its price and buy button over
/// the select button, since choosing a ball makes it bought.
public class VolleyballSelectableItem : Behaviour
{
    public GameObject? lockedObject;
    public Button? buyButton;
    public Button? selectButton;
    public Image? ballIcon;
    public Image? priceIcon;
    public Text? priceText;
    public Image? frame;
    public ColorRepeater? selectedColor;
    public ColorRepeater? notSelectedColor;
    public ItemConfig.Item? ballItem;
    /// <summary>
    /// The same object as ballItem.item, already cast; OnBallSelected compares it by identity, so
    /// it must not be a copy.
    /// </summary>
    public VolleyballItemWrapper? ballWrapper;

    protected override void OnEnable() =>
        UniversalEventsMagistral.Instance.RegisterForEvent<VolleyballSelectedEvent>(OnBallSelected,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    protected override void OnDisable()
    {
        // Instance is asked for only while the event hub exists, since a row may be disabled after
        // the hub has gone.
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<VolleyballSelectedEvent>(OnBallSelected);
    }

    /// The ball's own picture; one without is photographed from its model.
    public static Sprite? Picture(VolleyballItemWrapper? ball) =>
        ball?.GetSprite() ?? (ball?.ballTemplate is { } model ? Tessaly.TemplatePicture.Of(model) : null);

    public void Init(ItemConfig.Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        ballItem = item;
        // An entry of another kind throws here, before a picture or button is set.
        ballWrapper = item.item as VolleyballItemWrapper ?? throw new ArgumentException("A ball entry needs a ball of the catalogue.", nameof(item));
        if (ballIcon != null) ballIcon.Sprite = Picture(ballWrapper);
        if (ballWrapper.Bought) SetBought();
        else SetLocked();
        VolleyScreens.Bind(selectButton, OnSelectButton);
    }

    public void SetBought() => lockedObject?.SetActive(false);

    public void SetLocked()
    {
        lockedObject?.SetActive(true);
        // Only the first price counts, here and in OnBuyButton, so the amount shown is the amount
        // asked. With no price at all the text reads 0.
        var price = ballItem?.prices.FirstOrDefault();
        if (priceIcon != null) priceIcon.Sprite = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(price?.currency)?.sprite ?? price?.currency?.GetSprite();
        if (priceText != null) priceText.Value = (price?.defaultAmount ?? 0).ToString(CultureInfo.InvariantCulture);
        VolleyScreens.Bind(buyButton, OnBuyButton);
    }

    public void OnBuyButton()
    {
        if (ballItem?.prices.FirstOrDefault() is not { currency: { } currency } price) return;
        currency.TryToBuySomething(price.defaultAmount, () =>
        {
            // Unlocking first uncovers the select button; the new ball is then chosen at once,
            // without a second press.
            SetBought();
            OnSelectButton();
        }, "");
    }

    public void OnSelectButton()
    {
        if (ballWrapper != null) Manager.GetIfPresent<VolleyballManager>()?.SelectBall(ballWrapper);
    }

    public void OnBallSelected(EventContext? context)
    {
        // Each enabled row hears the choice of any ball, so the one chosen before drops its frame
        // by the same comparison that frames the new one.
        if (context?.EventObject is VolleyballSelectedEvent selected) SetSelected(ReferenceEquals(selected.ballItem, ballWrapper));
    }

    public void SetSelected(bool selected)
    {
        VolleyScreens.Tint(frame, selected ? selectedColor : notSelectedColor);
    }
}
