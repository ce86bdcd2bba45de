using Common.Managers;
using Tessaly;

namespace Gameplay;

/// A survival vehicle item is not used from inside any vehicle: the player must leave it first.
public class SurvivalCratablePlayerInVehicleUseVehicleBehavior : AbstractSurvivalCraftableUse
{
    public override bool CanBeUse(int id)
    {
        if (PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<VehicleController>() == null) return true;
        var name = GetComponent<SurvivalCraftable>()?.craftableName ?? "";
        ToastManager.ShowToast(TranslationsManager.Translate("has." + name + ".already", "Leave your current " + name + " first!").ToUpperInvariant());
        return false;
    }
}
