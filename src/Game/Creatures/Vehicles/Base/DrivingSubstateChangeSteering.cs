/*
 * Hands out ChangeSteering, which is called with one module loader at a time. The first call
 * settles which override applies, and later calls reuse that choice. With an override chosen, a
 * loader whose path is listed for disabling is despawned, and the replacement modules are added
 * once to the vehicle substate.
 */
using Common.Managers;
using States;

namespace Gameplay;

/// Swaps the driving substate's steering scheme for another one when the remote settings name an override.
public class DrivingSubstateChangeSteering : Behaviour, IGameplaySubstateAction
{
    public class SteeringOverride
    {
        public List<string> modulesToDisable = [];
        public List<string> modulesToEnable = [];
    }

    public List<SteeringOverride> steeringOverrides = [];
    public SteeringOverride? steeringChange;
    public bool modulesAdded;
    public bool steeringFound;

    public Action<ModuleLoader, GameObject> GetAction() => ChangeSteering;

    public void ChangeSteering(ModuleLoader moduleLoader, GameObject moduleInstance)
    {
        if (!steeringFound)
        {
            // Set before the lookup, so a missing manager (−1) or an index past the list is also
            // final and the steering stays unchanged.
            steeringFound = true;
            var index = Manager.GetIfPresent<ModelManager>()?.GetModule<InputOverrideModelModule>()?.GetDrivingOverride() ?? -1;
            if (index >= 0 && index < steeringOverrides.Count) steeringChange = steeringOverrides[index];
        }
        if (steeringChange == null) return;
        if (steeringChange.modulesToDisable.Contains(moduleLoader.path)) moduleLoader.Despawn();
        if (modulesAdded) return;
        modulesAdded = true;
        var vehicle = GetComponentInParent<GameplayState>()?.GetSubstate(GameplayState.Substates.VEHICLE) ?? GetComponent<GameplaySubstate>();
        vehicle?.modules.AddRange(steeringChange.modulesToEnable);
    }
}
