/*
 * Runs the bed while its flowers stand. Init spawns the model, OnUse starts the cut that pays and
 * empties the bed, BecomeUsable turns the bed dry, and Deactivate removes the model again.
 */
using System.Collections;
using Platform.Animation;

namespace Gameplay;

/// The flowers stand: cutting them pays the flower's reward; left alone they dry.
public class WateredFlowerPatchState : FlowerPatchState
{
    public const float CUTTING_SECONDS = 1f;

    public Animator? animator;
    public GameObject? spawnedFlowersInst;

    /// <summary>
    /// Falls back to 10 when there is no bed or no planted flower.
    /// </summary>
    public override float Duration => patch?.flowerPlanted?.TimeToDry ?? 10;

    public override void Init(FlowerPatchInteractable interactable)
    {
        base.Init(interactable);
        // The null check keeps a repeated Init from spawning a second model. Without a spawn point
        // the bed's own transform is the parent.
        if (spawnedFlowersInst == null && interactable.flowerPlanted?.flowersTemplate is { } template)
            spawnedFlowersInst = Instantiate(template, interactable.flowersSpawnPoint ?? interactable.Transform, false);
        if (!interactable.justPlanted || animator == null) return;
        animator.SetTrigger("Plant");
        // Cleared once the trigger is sent, so a later Init does not replay the planting.
        interactable.justPlanted = false;
    }

    public override void OnUse()
    {
        base.OnUse();
        // When BeginWork returns false no cut starts, and so nothing is paid.
        if (patch is { } bed && bed.BeginWork()) bed.StartRoutine(Cut(bed));
    }

    private IEnumerator Cut(FlowerPatchInteractable bed)
    {
        animator?.SetTrigger("Use");
        yield return new WaitForSecondsRealtime(CUTTING_SECONDS);
        bed.PayCutting();
        bed.EndWork();
        bed.SetState<EmptyFlowerPatchState>(true);
    }

    public override void BecomeUsable() => patch?.SetState<DryFlowerPatchState>(true);

    public override void Deactivate()
    {
        base.Deactivate();
        if (spawnedFlowersInst != null) Destroy(spawnedFlowersInst);
        spawnedFlowersInst = null;
    }
}
