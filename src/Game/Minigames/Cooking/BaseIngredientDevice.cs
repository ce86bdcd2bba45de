/*
 * Keeps its stock in the kitchen's save under the device's key, so the count is read and written
 * through portionsLeft and not held here. A tap is first checked by CanTap; OnInteraction then
 * tries to use the box on a held product, next to hand out a new one, and takes one portion if
 * either worked.
 */
using Cooking;

namespace Gameplay;

/// An ingredient box: hands out its product, or is used on a held one, one saved portion per use.
public class BaseIngredientDevice : TappableDevice
{
    public int portionsMax = 10;
    public bool canPickUp = true;

    private bool isTutorialOrMinigame => workController?.cookingGameplay?.isTutorialOrMinigame ?? false;

    /// Tutorials use portions for free: an empty box still gives, and nothing is used up.
    public int portionsLeft
    {
        get
        {
            var saved = workController?.workData?.PortionsLeft(Key, portionsMax) ?? portionsMax;
            return isTutorialOrMinigame ? Math.Max(saved, 1) : saved;
        }
        set
        {
            // Only decreases are dropped in a tutorial, so Refill still reaches the save.
            if (isTutorialOrMinigame && value < portionsLeft) return;
            workController?.workData?.SetPortionsLeft(Key, value);
        }
    }

    public void Refill() => portionsLeft = portionsMax;

    /// <summary>
    /// The stock is not checked for a pick-up, so an empty box still accepts the tap and
    /// OnInteraction can show the refill prompt.
    /// </summary>
    public override bool CanTap(Worker worker) => (canPickUp && worker.CanPickSomething()) || CanUseOnSomething(worker);

    public bool CanUseOnSomething(Worker worker)
    {
        if (portionsLeft <= 0)
        {
            if (!canPickUp) ShowRefillPrompt();
            return false;
        }
        return UsableProduct(worker) != null;
    }

    public bool CanPickUpSomething(Worker worker)
    {
        if (portionsLeft <= 0) ShowRefillPrompt();
        return worker.CanPickSomething() && portionsLeft > 0;
    }

    public override void OnInteraction(Worker worker)
    {
        if (CanUseOnSomething(worker)) worker.ReplaceProduct(this, UsableProduct(worker)!, null);
        else if (CanPickUpSomething(worker)) worker.PickUpProduct(SpawnNewProduct(null, null));
        else return;
        portionsLeft--;
    }

    public override void SetUpgradeValues(UpgradeEffect effect, float value) { }

    private Product? UsableProduct(Worker worker) =>
        worker.heldProducts.FirstOrDefault(p => workController?.recipesList?.CanUse(p, this) == true);

    private void ShowRefillPrompt() => workController?.ShowFillIngredients();
}
