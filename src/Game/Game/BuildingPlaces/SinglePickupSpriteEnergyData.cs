using Common.Managers;
using States;

namespace Gameplay;

/// An energy pickup: its sprite flies to the energy bar, or to the menu button while the HUD has no energy bar.
public class SinglePickupSpriteEnergyData : SinglePickupSpriteData
{
    public override GameObject? GetUiSceneObject()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<GameplayState>() || machine.GetStateInstance<GameplayState>() is not { } gameplay) return null;
        if (gameplay.GetModule<EnergyModule>() is { } energy && energy.Transform.ChildCount > 0) return energy.Transform.GetChild(0).GameObject;
        return base.GetUiSceneObject();
    }
}
