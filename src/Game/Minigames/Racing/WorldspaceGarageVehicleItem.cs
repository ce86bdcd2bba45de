using Common.Managers;
using Gameplay;

namespace Minigames.Racing;

/// One vehicle of the garage at the water's edge: a tap shows it beside the player, unless a popup stands over the
/// garage.
public class WorldspaceGarageVehicleItem : SimpleGarageVehicleItem
{
    public override void OnMainButton()
    {
        if (itemDefinition?.template is { } template && Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<WorldspaceGarageState>() is { OnTop: true } garage)
            garage.SetCar(template, itemDefinition);
    }
}
