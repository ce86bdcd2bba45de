using Common.Gameplay;
using Common.Managers;
using States;

namespace Gameplay;

/// Tickets for the park's rides; nothing where the game keeps no tickets.
public class TicketsReward : Reward
{
    public override void ClaimReward()
    {
        if (Manager.GetIfPresent<TicketsManager>() is { } tickets) tickets.ownedTickets += amount;
    }
}
