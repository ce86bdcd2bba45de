using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Asks once per world which side the player joins.
public class ChooseFactionState : BrindleUIState<ChooseFactionStateConnector>
{
    /// The world just made, which asks for its side once the player is in it.
    public string worldToAsk = "";

    /// A new world asks for its side when the game has a side-choosing screen. A survival world opens with its own
    /// crash landing, which places and seats the player, so only building worlds ask.
    public static void AskInNewWorld()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine?.ContainsState<ChooseFactionState>() != true) return;
        if (Manager.GetIfPresent<SavedWorldManager>()?.GetCurrentWorld().survival == true) return;
        machine.GetStateInstance<ChooseFactionState>()!.worldToAsk = Faction.CurrentWorldName;
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.Init(OnEast, OnWest);
    }

    public void OnEast() => Choose(connector!.GetEast());

    public void OnWest() => Choose(connector!.GetWest());

    private void Choose(Faction? side)
    {
        worldToAsk = "";
        side?.SetFaction();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
