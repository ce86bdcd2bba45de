/*
 * Lets a player open a locked blueprint cell by paying tickets. Init binds the button, a click
 * goes to OfferUnlock, and that either calls the callback for more tickets or pushes a question
 * whose right button runs Unlock. Unlock takes the tickets and writes the list that
 * TicketsFragment keeps in the preferences. The binding, offer and unlock steps are static so that
 * TicketCraftItemConnector can run the same flow without being a TicketCraftItem.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// A blueprint recipe cell with a button that unlocks it for tickets.
public class TicketCraftItem : CraftItem
{
    public Button? buyWithTicketsButton;
    /// <summary>
    /// Read at the moment of the click, so the page may assign it after Init. When null, a click
    /// with too few tickets does nothing.
    /// </summary>
    public Action? onAddTickets;

    /// <summary>
    /// Looked up again on every read; 5 applies when the manager or its tickets module is absent.
    /// </summary>
    private static int Price => Manager.GetIfPresent<ModelManager>()?.GetModule<TicketsModule>()?.GetBlueprintUnlockPrice() ?? 5;

    public override void Init(int id, int count, CraftableStatus status, Sprite? sprite, string textToFill, bool resource)
    {
        base.Init(id, count, status, sprite, textToFill, false);
        BindUnlockButton(buyWithTicketsButton, status, OnUnlockBlueprint);
    }

    /// Only a closed blueprint has anything to open; the button's caption names the price.
    public static void BindUnlockButton(Button? button, CraftableStatus status, Action onUnlock)
    {
        if (button == null) return;
        button.GameObject.SetActive(status == CraftableStatus.Locked);
        // Init may run again on the same cell; without clearing, one click would run several
        // unlock offers.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(onUnlock);
        var label = button.GetComponentInChildren<TranslateText>();
        // Old visitors go first so that the caption is filled with the current price and not by
        // one left from an earlier binding.
        label?.ClearVisitors();
        label?.AddVisitor(t => t.Replace("{0}", Price.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    public void OnUnlockBlueprint() => OfferUnlock(id, onAddTickets);

    /// Too few tickets offers more for an ad; otherwise a question before paying.
    public static void OfferUnlock(int recipeId, Action? onAddTickets)
    {
        var tickets = Manager.GetIfPresent<TicketsManager>();
        // Read once and captured, so the price in the question is the price that Unlock charges.
        var price = Price;
        if (tickets == null || tickets.ownedTickets < price)
        {
            onAddTickets?.Invoke();
            return;
        }
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = text =>
            {
                text.translationKey = "unlock.blueprint.for.tickets";
                text.defaultText = "Do you want to unlock blueprint for {0} tickets?";
                text.AddVisitor(t => t.Replace("{0}", price.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
            },
            configureLeftButton = (button, text) =>
            {
                text.translationKey = "menu.cancel";
                text.defaultText = "cancel";
                button.OnClick.AddListener(() => machine.PopState());
            },
            configureRightButton = (button, text) =>
            {
                text.translationKey = "menu.ok";
                text.defaultText = "ok";
                button.OnClick.AddListener(() =>
                {
                    Unlock(recipeId, price);
                    machine.PopState();
                });
            },
        });
    }

    public void UnlockBlueprint() => Unlock(id, Price);

    /// Pays and saves the recipe's record as open; the page shows it when rebuilt.
    public static void Unlock(int recipeId, int price)
    {
        if (Manager.GetIfPresent<TicketsManager>() is not { } tickets) return;
        // The balance must be checked beforehand, as OfferUnlock does; this step subtracts without
        // comparing.
        tickets.ownedTickets -= price;
        var list = TicketsFragment.GetBlueprintsUnlockList();
        var record = list.Find(r => r.id == recipeId);
        // A recipe that LockStatus has already judged has a record; one it has not seen gets a new
        // record here.
        if (record == null) list.Add(new TicketsFragment.BlueprintUnlockStats { id = recipeId, unlocked = true });
        else record.unlocked = true;
        TicketsFragment.SaveList(list);
    }
}
