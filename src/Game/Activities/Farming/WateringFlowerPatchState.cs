/*
 * Waters a bed on use. OnUse starts the Water routine if BeginWork allows it; the routine shows
 * the can, waits, pays, ends the work and leaves the next phase to the subclass.
 */
using System.Collections;
using Platform.Animation;

namespace Gameplay;

/// A dry bed: watering it plays the can, pays the watering coins and moves on to the next phase.
public abstract class WateringFlowerPatchState : FlowerPatchState
{
    public const string REWARD_KEY = "flower.watered";
    public const float WATERING_SECONDS = 0.7f;

    public Animator? animator;

    /// <summary>
    /// Called last, after the payment and EndWork, so an override finds the work already closed.
    /// </summary>
    protected abstract void AfterWatering(FlowerPatchInteractable bed);

    public override void Init(FlowerPatchInteractable interactable)
    {
        base.Init(interactable);
        animator?.GameObject.SetActive(false);
    }

    public override void OnUse()
    {
        base.OnUse();
        if (patch is { } bed && bed.BeginWork()) bed.StartRoutine(Water(bed));
    }

    private IEnumerator Water(FlowerPatchInteractable bed)
    {
        // Init hid this object, so it is switched on before its trigger is set.
        animator?.GameObject.SetActive(true);
        animator?.SetTrigger("play");
        yield return new WaitForSecondsRealtime(WATERING_SECONDS);
        bed.PayWatering();
        bed.EndWork();
        AfterWatering(bed);
    }
}
