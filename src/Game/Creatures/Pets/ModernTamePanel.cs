/*
 * Routes the panel's switching through a wait object, which calls the base SetActive in its own
 * time, while OnUpdate keeps the panel placed over the creature and refreshed.
 */
using Common.Facts;
using Gameplay;
using GameUI;

namespace ModernUI.States;

/// The modern HUD's taming panel: it lingers a moment after the aim leaves the creature and follows it meanwhile.
public class ModernTamePanel : global::States.TamePanelModule
{
    public ContextModuleWaitForDisableBehaviour? wait;

    public override void Init()
    {
        panelController?.GameObject.SetActive(false);
        // The condition holds once the aimed object is missing or destroyed, when there is nothing
        // left to follow.
        wait = new ContextModuleWaitForDisableBehaviour(base.SetActive, () => currentContext?.obj is not { } obj || !obj);
        base.Init();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        wait?.Update();
        if (currentContext?.obj is not { } obj || !obj || obj.GetComponent<Pettable>() is not { } pet) return;
        if (panelController is ModernTamePanelController modern) modern.ShowAndPositionWhenDisabling(obj.Transform, pet);
        panelController?.Refresh(pet);
    }

    public override void SetActive(bool active)
    {
        if (active) wait?.Enable();
        else wait?.Disable();
    }
}
