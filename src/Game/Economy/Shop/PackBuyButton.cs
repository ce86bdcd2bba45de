using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace States;

/// The buy button of a pack screen: the price on it, and a press that closes the screen and starts the purchase.
public static class PackBuyButton
{
    /// Nothing can be bought while the pack holds nothing.
    public static void Set(Button? button, Text? caption, bool sellable, string priceText, Action buyAction)
    {
        if (caption != null) caption.Value = string.Format(CultureInfo.InvariantCulture, TranslationsManager.Translate("offerPack.buyButton", "Buy: {0}"), priceText);
        if (button == null) return;
        button.Interactable = sellable;
        button.OnClick.RemoveAllListeners();
        // The screen goes first, so that the store's checkout opens over the world rather than under this one.
        button.OnClick.AddListener(() =>
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            buyAction();
        });
    }
}
