using Common.Managers;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// Holds in a world made in this run that has no side yet.
public class ChooseFactionReq : InitialPopupRequirements
{
    public override bool CanBeShown()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine?.ContainsState<ChooseFactionState>() != true) return false;
        var world = Faction.CurrentWorldName;
        return machine.GetStateInstance<ChooseFactionState>()!.worldToAsk == world && !Prefs.HasKey(Faction.WorldKey(world));
    }
}
