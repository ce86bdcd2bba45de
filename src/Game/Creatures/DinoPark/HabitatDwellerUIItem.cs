/*
 * Drives one species entry of the habitat screen from its catalogue item. Init binds the item and
 * fills in the fixed parts; Refresh then gets the state from StateOf and rewrites the button, its
 * colour, the price and the count. SetButton installs the tap action, so a tap does what the last
 * Refresh decided. Choosing a species only raises HabitatDwellerSelectedEvent, and a slot change
 * leads back to Refresh.
 */
using System.Globalization;
using Common.Managers;
using Platform.Diagnostics;
using Platform.UI;
using UEM;

namespace Gameplay;

/// One species on the habitat screen: locked, bought once for bones, bought for coins, or ready to place.
public class HabitatDwellerUIItem : Behaviour
{
    public const float LOCKED_TOAST_SECONDS = 3f;

    public Text? countText;
    public Text? titleText;
    public Text? mainButtonText;
    public Text? guestValue;
    public Image? image;
    public Image? priceIcon;
    public Button? mainButton;
    public Image? buttonImage;
    public Color activeColor = new(0.98f, 0.8f, 0.3f, 1f);
    public Color inactiveColor = new(0.5f, 0.5f, 0.5f, 1f);
    public ItemConfig.Item? dwellerItem;
    public HabitatDwellerItem? dwellerItemWrapper;

    public void Init(ItemConfig.Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        dwellerItem = item;
        // The cast throws for any other kind of wrapper, so only dinosaur entries may be passed
        // in.
        dwellerItemWrapper = (HabitatDwellerItem)item.item!;
        if (image != null) image.Sprite = dwellerItemWrapper.GetSprite();
        if (titleText != null) titleText.Value = dwellerItemWrapper.GetTranslatedName();
        Refresh();
        UniversalEventsMagistral.Instance.RegisterForEvent<HabitatSlotDwellerChangedEvent>(OnSlotChanged, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        if (guestValue != null) guestValue.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", dwellerItemWrapper.DwellerGuestValue);
    }

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<HabitatSlotDwellerChangedEvent>(OnSlotChanged);
    }

    private void OnSlotChanged(EventContext context) => Refresh();

    /// The entry's state, in the order the states are tested.
    public enum EntryState
    {
        Locked,
        BuyOnce,
        Buy,
        Ready,
    }

    public static EntryState StateOf(ItemConfig.Item item, int count)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Order matters: an unlocked species that isn't owned is BuyOnce even with a count of 3.
        // Once it is owned, a count of 0 gives Buy and 1 or more gives Ready.
        if (!item.IsUnlocked()) return EntryState.Locked;
        if (!item.IsOwnedOrFree()) return EntryState.BuyOnce;
        return count < 1 ? EntryState.Buy : EntryState.Ready;
    }

    public void Refresh()
    {
        if (dwellerItem == null || dwellerItemWrapper == null) return;
        var item = dwellerItem;
        var count = item.GetOwnedCount(float.NaN);
        switch (StateOf(item, count))
        {
            case EntryState.Locked:
                Paint(inactiveColor);
                // The button stays tappable while locked, so that a tap can explain how to unlock
                // the species.
                SetButton(TranslationsManager.Translate("blueprint.locked", "SELECT").ToUpperInvariant(), null, ShowLockedToast);
                break;
            case EntryState.BuyOnce:
                Paint(activeColor);
                // The one-time price is the second entry of item.prices and the price per dinosaur
                // is the first, so the order of that list must hold.
                Offer(1, item.SetAsOwned);
                break;
            case EntryState.Buy:
                Paint(activeColor);
                Offer(0, () => item.ChangeOwnedCountBy(1, float.NaN));
                break;
            default:
                Paint(activeColor);
                SetButton(TranslationsManager.Translate("motor.select", "SELECT"), null, () =>
                {
                    UniversalEventsMagistral.Instance.RaiseEvent(new HabitatDwellerSelectedEvent { selectedDweller = dwellerItemWrapper }, this, UniversalEventsMagistral.EventLifeTime.OneTime);
                    // Shows at once any change to the count that a listener made while the event
                    // was raised.
                    Refresh();
                });
                break;
        }
        if (countText != null)
        {
            countText.Value = count.ToString(CultureInfo.InvariantCulture);
            // Hides the text's parent as well, so no empty counter is left at 0.
            countText.Transform.Parent?.GameObject.SetActive(count > 0);
        }
    }

    // An entry without the price it needs offers nothing to buy.
    private void Offer(int priceIndex, Action onBought)
    {
        // Fails on a missing index, a null price or a null currency alike. A one-time offer with
        // just one price listed lands here, and the button stays hidden until a later Refresh
        // shows it again.
        if (dwellerItem!.prices.ElementAtOrDefault(priceIndex) is not { currency: { } currency } price)
        {
            Log.Error("price for " + dwellerItemWrapper!.GetName() + " not set!");
            mainButton?.GameObject.SetActive(false);
            return;
        }
        mainButton?.GameObject.SetActive(true);
        SetButton(price.defaultAmount.ToString(CultureInfo.InvariantCulture), currency, () =>
        {
            // The inner Refresh runs after onBought so that StateOf sees the new ownership or
            // count, even if the purchase completes after the tap has returned.
            currency.TryToBuySomething(price.defaultAmount, () =>
            {
                onBought();
                Refresh();
            }, dwellerItemWrapper!.GetName());
            Refresh();
        });
    }

    private void SetButton(string text, CurrencyAsset? currency, Action onTap)
    {
        if (mainButtonText != null) mainButtonText.Value = text;
        if (priceIcon != null)
        {
            // No currency hides the icon; a currency without a sprite leaves the previous picture
            // in place.
            priceIcon.GameObject.SetActive(currency != null);
            if (currency?.GetSprite() is { } sprite) priceIcon.Sprite = sprite;
        }
        if (mainButton == null) return;
        mainButton.GameObject.SetActive(true);
        // Refresh comes through here repeatedly. Without clearing, the taps would pile up: after
        // three refreshes in the Buy state, one tap would try to buy three times.
        mainButton.OnClick.RemoveAllListeners();
        mainButton.OnClick.AddListener(onTap);
    }

    private void Paint(Color color)
    {
        if (buttonImage != null) buttonImage.Color = color;
    }

    private void ShowLockedToast()
    {
        // An entry without requirements is unlocked by taming or an egg; one with requirements is
        // announced as part of a special pack.
        var text = dwellerItem!.requirements.Count == 0
            ? TranslationsManager.Translate("dino.locked.toast", "Tame this dinosaur or find it in an egg to unlock!")
            : TranslationsManager.Translate("dino.locked.offerpack.toast", "This Dinosaur is available in special pack only!");
        ToastManager.ShowToast(text, LOCKED_TOAST_SECONDS);
    }
}
