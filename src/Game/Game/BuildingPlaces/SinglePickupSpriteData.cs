using Common.Managers;
using Platform.Rendering;
using States;

namespace Gameplay;

/// A pickup kind shown as a turning sprite (or a model in its place) that flies to the HUD when collected.
public class SinglePickupSpriteData : SinglePickupData
{
    public Func<GameObject>? templateToSpawnInWorldInsteadOfSprite;
    public Sprite? pickupSprite;

    /// Where the collected sprite flies: the gameplay screen's menu button.
    public virtual GameObject? GetUiSceneObject() => GameplayModuleObject<PauseModule>();

    /// The object of one of the gameplay screen's modules, for a pickup to fly to; none without that screen.
    protected static GameObject? GameplayModuleObject<T>() where T : GameplayModule
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<GameplayState>()) return null;
        return machine.GetStateInstance<GameplayState>()?.GetModule<T>()?.GameObject;
    }

    public virtual Sprite? GetSprtie() => pickupSprite;
}
