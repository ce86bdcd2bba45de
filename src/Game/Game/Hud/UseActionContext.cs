/*
 * Registers with the context modules system and reads the current offer of the UseActionModule on
 * the same object to say where the use button belongs and whether it may show there. Start keeps
 * the original parent, which Dispose needs to put the button back.
 */
using Common.Facts;
using Common.Managers;
using States;

namespace ModernUI.States;

/// Keeps the use button beside the object it uses, except while the player rides, sits inside something or plays a
/// minigame.
public class UseActionContext : Behaviour, IContextModule
{
    public UseActionModule? module;
    public Transform? parent;

    protected override void Start()
    {
        module = GetComponent<UseActionModule>();
        parent = Transform.Parent;
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.RegisterModule(this);
    }

    protected override void OnDestroy()
    {
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.UnregisterModule(this);
    }

    public Transform GetTransform() => Transform;

    public Transform? GetTargetObject() => module?.currentContext?.obj is { } obj && obj != null ? obj.Transform : null;

    public bool IsActive()
    {
        if (module == null || module.currentContext?.obj == null || module.useButton == null) return false;
        if (!module.useButton.GameObject.ActiveSelf) return false;
        // These facts can supply a use offer of their own, so having a target is not enough to
        // place the button beside it.
        if (GameplayFacts.get is { } facts && (facts.FactExists(Fact.MOUNTED_MOB) || facts.FactExists(Fact.IN_VEHICLE) || facts.FactExists(Fact.INSIDE_INTERACTIVE_OBJECT)))
            return false;
        var gameplay = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
        // A missing state or substate gives null, which differs from MINIGAME, so the answer is
        // then true.
        return gameplay?.currentSubstate?.substate != GameplayState.Substates.MINIGAME;
    }

    public void Dispose() => Transform.SetParent(parent, false);
}
