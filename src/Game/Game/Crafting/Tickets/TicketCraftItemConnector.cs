using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// A ticket-locked blueprint cell of a scrolling list: it opens for tickets as the tickets page's own cells do.
public class TicketCraftItemConnector : BlockListItemConnector
{
    public Button? buyWithTicketsButton;
    public Action? onAddTickets;

    public override void Init(int id, int count, CraftableStatus status, Sprite? sprite, string textToFill, bool resource)
    {
        base.Init(id, count, status, sprite, textToFill, false);
        TicketCraftItem.BindUnlockButton(buyWithTicketsButton, status, () => TicketCraftItem.OfferUnlock(id, onAddTickets));
    }
}
