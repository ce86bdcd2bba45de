using Common.Managers;
using Common.Managers.States;

namespace States;

/// Asks once per world which side the player joins.
public class ChooseFactionState : BrindleUIState<ChooseFactionStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.Bind(OnEast, OnWest);
    }

    public void OnEast() => Choose(0);

    public void OnWest() => Choose(1);

    private void Choose(int side)
    {
        if (connector!.factions.Length > side) connector.factions[side].SetFaction();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
