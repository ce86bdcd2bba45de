using Gameplay;

namespace ModernUI.States;

/// The tame and follow buttons of the modern HUD: they linger a moment after the aim leaves the creature, go at once
/// for the companion, and stay while the toolkit is open.
public class ModernTameButtonModule : global::States.TameButtonModule
{
    public ContextModuleWaitForDisableBehaviour? tameWait;
    public ContextModuleWaitForDisableBehaviour? followWait;
    public Pettable? followPettable;

    public override void Init()
    {
        tameWait = new ContextModuleWaitForDisableBehaviour(base.SetActiveTame,
            () => currentContext?.pettable is not { } pet || pet.isSpecialPet);
        followWait = new ContextModuleWaitForDisableBehaviour(base.SetActiveFollow,
            () => currentContext?.pettable is not { } pet || pet != followPettable || pet.isSpecialPet);
        base.Init();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        tameWait?.Update();
        followWait?.Update();
    }

    public override void HideOnToolkit()
    {
    }

    public override void SetActiveTame(bool active)
    {
        if (active) tameWait?.Enable();
        else tameWait?.Disable();
    }

    public override void SetActiveFollow(bool active)
    {
        if (active)
        {
            if (currentContext != null) followPettable = currentContext.pettable;
            followWait?.Enable();
        }
        else followWait?.Disable();
    }
}
