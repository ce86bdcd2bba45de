/*
 * Rebuilds the shop page from the lists of ShopManager on Init and on each UpdateFragment.
 * UpdateShop first empties and hides the containers. AddItem and AddCurrency then look for a
 * container with room, and Place puts a copy of the template there and shows the container again,
 * so one that gets nothing stays hidden. Entries without a fitting container or a template are
 * logged and skipped.
 */
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.UI;

namespace States;

/// The shop tab: every registered shop item in the container of its category and every registered currency in its
/// row, rebuilt each time the tab is shown.
public partial class ShopFragment : Fragment
{
    public Button? backButton;
    public List<CurrencySlot> currencySlots = [];
    public List<ShopItemSlot> itemSlots = [];
    /// The entry that gives gems for an ad, shown while the settings allow free gems.
    public GameObject? hardForAd;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        UpdateShop();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        UpdateShop();
    }

    public void UpdateShop()
    {
        foreach (var slot in currencySlots) Clear(slot);
        foreach (var slot in itemSlots) Clear(slot);
        var shop = Manager.GetIfPresent<ShopManager>();
        if (shop != null)
        {
            foreach (var item in shop.shopItems) AddItem(item);
            foreach (var currency in shop.currencies) AddCurrency(currency);
        }
        if (backButton != null)
        {
            var machine = Manager.GetIfPresent<StateMachineManager>();
            // Inside the pause screen the tab shows no back button of its own; elsewhere the
            // button pops the current state.
            var inPause = machine?.currentState is PauseState;
            backButton.GameObject.SetActive(!inPause);
            // UpdateShop runs repeatedly on the same button, so without this one press would pop
            // several states.
            backButton.OnClick.RemoveAllListeners();
            if (!inPause) backButton.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        }
        if (hardForAd != null && Manager.GetIfPresent<AbstractModelManager>()?.GetModule<LootModule>()?.IsFreeHcEnabled() == true) hardForAd.SetActive(true);
    }

    public void OnItemBuy(bool success)
    {
        if (!success) ToastManager.ShowToast(TranslationsManager.Translate("shop.no.coins", "You don't have enough coins"));
    }

    private static void Clear(Slot slot)
    {
        // The children have to go at once: the loop below ends when ChildCount reaches 0, and
        // HasSlot counts the same children when the page is refilled.
        if (slot.parent == null) return;
        while (slot.parent.ChildCount > 0) EngineObject.DestroyImmediate(slot.parent.GetChild(0).GameObject);
        slot.parent.GameObject.SetActive(false);
    }

    private void AddItem(ShopManager.ShopItem item)
    {
        // The first container of the category that still has room is taken: with two containers of
        // capacity 4, the fifth item goes to the second and a ninth finds none.
        var slot = itemSlots.Find(s => s.HasSlot() && string.Equals(s.category, item.shopCategory, StringComparison.Ordinal));
        if (slot == null || item.shopItemTemplate == null)
        {
            Log.Error("Couldn't add item " + item.productId + " to shop.");
            return;
        }
        var tile = Place(slot, item.shopItemTemplate);
        tile.GetComponent<ShopItemUI>()?.Init(item, OnItemBuy);
    }

    private void AddCurrency(ShopManager.CurrencyItem entry)
    {
        // Matched by the asset instance itself, not by its name or id.
        var slot = currencySlots.Find(s => s.HasSlot() && s.currency != null && ReferenceEquals(s.currency, entry.currency));
        if (slot == null || entry.currency == null || entry.currencyTemplate == null)
        {
            Log.Error("Couldn't add currency " + (entry.currency?.name ?? entry.id) + " to shop.");
            return;
        }
        var row = Place(slot, entry.currencyTemplate);
        var currency = entry.currency;
        // CanGetMoreCurrency is asked while the row is built, so the row keeps that answer, an
        // action or null, until the next UpdateShop.
        row.GetComponent<CurrencyItemUI>()?.Init(currency, currency.CanGetMoreCurrency() ? currency.GetMoreCurrency : null);
    }

    private static GameObject Place(Slot slot, GameObject template)
    {
        // Both callers hand in a slot that passed HasSlot, so parent is not null here.
        slot.parent!.GameObject.SetActive(true);
        var copy = Instantiate(template, slot.parent, false);
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }
}
