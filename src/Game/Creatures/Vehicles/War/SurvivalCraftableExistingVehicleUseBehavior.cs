using Tessaly;

namespace Gameplay;

/// One vehicle per survival item: the one made from it before is put away, its item given back and its whole hit
/// points handed to the new one, which takes the item.
public class SurvivalCraftableExistingVehicleUseBehavior : AbstractSurvivalCraftableUse
{
    public int existingHealth;

    public override void PrepareToUse(int id)
    {
        existingHealth = 0;
        var earlier = GameObject.FindObjectsByType<SurvivalCraftableExistingVehicleUseBehavior>()
            .Where(b => b != this)
            .Select(b => b.GetComponentInChildren<VehicleController>())
            .FirstOrDefault(v => v != null && v.GameObject.Name == GameObject.Name);
        if (earlier == null) return;
        var health = earlier.GetComponentInParent<Health>();
        if (health != null) existingHealth = (int)health.hp;
        Destroy(health != null ? health.GameObject : earlier.GameObject);
        PlayerData.get.playerItems.AddCraftable(id, 1);
    }

    public override void OnSuccess(int id, GameObject? usedObject)
    {
        if (usedObject == null) return;
        PlayerData.get.playerItems.AddCraftable(id, -1);
        if (existingHealth > 0 && usedObject.GetComponentInChildren<Health>() is { } health) health.hp = existingHealth;
    }
}
