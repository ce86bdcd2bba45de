using Common.Managers;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Gives a few tickets and opens the crafting popup on the blueprint recipes.</summary>
public sealed class TicketsDemoDriver : Behaviour
{
    public int startingTickets = 12;

    private bool opened;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (opened || machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        opened = true;
        var tickets = Manager.Get<TicketsManager>()!;
        if (tickets.ownedTickets < startingTickets) tickets.ownedTickets = startingTickets;
        machine.PushState<CraftingPopupState>(new CraftingPopupStateStartParameter { type = typeof(BlueprintCraftableObject) });
    }
}
