/*
 * Lasts as long as the planted flower takes to grow, or 2 when no flower is known, then hands the
 * bed to the watered state; deactivating it destroys the spawned flowers.
 */
using Platform.Animation;

namespace Gameplay;

/// Growing: when its time is up the flowers stand.
public class GrowingWateredFlowerPatchState : FlowerPatchState
{
    public Animator? animator;
    public GameObject? spawnedFlowersInst;

    public override float Duration => patch?.flowerPlanted?.TimeToGrow ?? 2;

    public override void BecomeUsable() => patch?.SetState<WateredFlowerPatchState>(true);

    public override void Deactivate()
    {
        base.Deactivate();
        if (spawnedFlowersInst != null) Destroy(spawnedFlowersInst);
        spawnedFlowersInst = null;
    }
}
