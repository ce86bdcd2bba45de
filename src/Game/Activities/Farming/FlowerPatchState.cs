using System.Collections;

namespace Gameplay;

/// One phase of a flower bed; exactly one is active.
public class FlowerPatchState : Behaviour
{
    public string customUseSpriteName = "";
    public FlowerPatchInteractable? patch;
    public bool usableState = true;

    /// Minutes of this phase's timer.
    public virtual float Duration => 1;

    public virtual void Init(FlowerPatchInteractable interactable)
    {
        ArgumentNullException.ThrowIfNull(interactable);
        GameObject.SetActive(true);
        patch = interactable;
        interactable.StartRoutine(SettleUsable(interactable));
    }

    // Unusable for the rest of the frame and a moment after, so the tap that changed the phase does not use it again.
    private IEnumerator SettleUsable(FlowerPatchInteractable interactable)
    {
        yield return new WaitForEndOfFrame();
        interactable.isUsable = false;
        yield return new WaitForSecondsRealtime(0.1f);
        interactable.isUsable = usableState;
    }

    public virtual void Deactivate() => GameObject.SetActive(false);

    public virtual void BecomeNonUsable()
    {
    }

    public virtual void BecomeUsable()
    {
    }

    public virtual void OnUse()
    {
    }
}
