/*
 * Finds the burnt dish's key through the work controller's recipes and destroys the held item that
 * matches it, or else the first one held.
 */
using Cooking;

namespace Gameplay;

/// The bin: throws away one held item per use, a burnt dish first.
public class TrashDevice : TappableDevice
{
    public override bool Unlocked() => true;

    public override bool CanTap(Worker worker) => worker.heldItems.Count > 0;

    public override void OnInteraction(Worker worker)
    {
        if (worker.heldItems.Count == 0) return;
        var burnt = workController?.recipesList?.burntDish?.GetComponent<Product>()?.Key;
        // Without a known burnt key no item matches, so the first goes.
        var item = worker.heldItems.FirstOrDefault(i => burnt != null && i.GetKey() == burnt) ?? worker.heldItems[0];
        Destroy(worker.DisposeHeldItem(item).GetSceneObject());
    }

    public override void SetUpgradeValues(UpgradeEffect effect, float value) { }
}
