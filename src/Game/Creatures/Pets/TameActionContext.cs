/*
 * Registers with ContextModulesSystem on start and unregisters on destroy, offering the pet in
 * TameButtonModule's currentContext as its target; it counts as active while that pet exists and
 * the object holding the tame button is itself switched on.
 */
using States;

namespace ModernUI.States;

/// Keeps the tame button beside the creature it tames.
public class TameActionContext : Behaviour, IContextModule
{
    public TameButtonModule? module;

    protected override void Start()
    {
        module = GetComponent<TameButtonModule>();
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.RegisterModule(this);
    }

    protected override void OnDestroy()
    {
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.UnregisterModule(this);
    }

    public Transform GetTransform() => Transform;

    public Transform? GetTargetObject() => module?.currentContext?.pettable is { } pet && pet != null ? pet.Transform : null;

    public bool IsActive() =>
        module?.currentContext?.pettable is { } pet && pet != null && module.tameButton?.Transform.Parent?.GameObject.ActiveSelf == true;

    public void Dispose()
    {
    }
}
