using Common.Managers;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Gives a few tickets and opens the crafting popup on the blueprint recipes, then opens the first closed
/// blueprint for tickets with its button, answering the question yes, and shows the page again with it open.</summary>
public sealed class TicketsDemoDriver : Behaviour
{
    public int startingTickets = 12;
    public int unlockAfterFrames = 30;
    public int answerAfterFrames = 55;
    public int reopenAfterFrames = 70;

    private int openedAt = -1;
    private int ticketsBefore;
    private bool questionPictured;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (openedAt < 0)
        {
            if (!machine.IsCurrentStateA<GameplayState>()) return;
            openedAt = Time.FrameCount;
            var tickets = Manager.Get<TicketsManager>()!;
            if (tickets.ownedTickets < startingTickets) tickets.ownedTickets = startingTickets;
            Open(machine);
            return;
        }
        var since = Time.FrameCount - openedAt;
        // The page as it opens, before anything is bought.
        if (since == unlockAfterFrames - 1) DemoPicture.Take();
        if (since == unlockAfterFrames && GameObject.FindObjectsByType<TicketCraftItem>().FirstOrDefault(c => c.buyWithTicketsButton is { GameObject.ActiveInHierarchy: true }) is { } closed)
        {
            ticketsBefore = Manager.Get<TicketsManager>()!.ownedTickets;
            closed.buyWithTicketsButton!.OnClick.Invoke();
        }
        if (since > unlockAfterFrames && machine.IsCurrentStateA<GenericPopupState>())
        {
            DemoCheckpoints.Reach("unlock asked");
            if (!questionPictured) DemoPicture.Take();
            questionPictured = true;
        }
        if (since == answerAfterFrames) machine.GetStateInstance<GenericPopupState>()?.connector?.rightButton.OnClick.Invoke();
        if (since == reopenAfterFrames)
        {
            machine.PopStatesUntil<GameplayState>();
            Open(machine);
        }
        if (since > answerAfterFrames && Manager.Get<TicketsManager>()!.ownedTickets < ticketsBefore) DemoCheckpoints.Reach("blueprint opened for tickets");
    }

    private static void Open(StateMachineManager machine) =>
        machine.PushState<CraftingPopupState>(new CraftingPopupStateStartParameter { type = typeof(BlueprintCraftableObject) });
}
