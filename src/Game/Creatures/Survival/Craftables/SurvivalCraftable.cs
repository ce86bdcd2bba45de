using Common.Managers;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// A survival item that summons something when used from the crafting screen, typically a vehicle the player is put
/// into. A use is a small transaction: any use behaviour may refuse it; all prepare, the work is done, all hear of it.
public class SurvivalCraftable : Behaviour, ICustomCraftingItem
{
    private const float SpawnDistance = 3f;

    /// The short name in the item's keys and texts, such as a vehicle kind (the object's own name is another thing).
    public string craftableName = "";
    public GameObject? usedObject;

    public virtual void OnCraftAction() { }

    public virtual void OnUseAction(int id)
    {
        var behaviours = GetComponents<AbstractSurvivalCraftableUse>();
        for (var i = 0; i < behaviours.Length; i++)
        {
            if (behaviours[i].CanBeUse(id)) continue;
            // The refusing one first, then those that had agreed, back to the first.
            for (var j = i; j >= 0; j--) behaviours[j].OnFailed(id);
            return;
        }
        foreach (var behaviour in behaviours) behaviour.PrepareToUse(id);
        Use(id);
        RestoreHitPoints(id);
        foreach (var behaviour in behaviours) behaviour.OnSuccess(id, usedObject);
    }

    /// One put away intact left its hit points under the item's name and recipe; the next one made takes them up once.
    private void RestoreHitPoints(int id)
    {
        var key = CraftableDroper.HitPointsKey(craftableName, id);
        if (usedObject?.GetComponentInChildren<Health>() is not { } health || !Prefs.HasKey(key)) return;
        health.hp = Prefs.GetFloat(key, health.hp);
        Prefs.DeleteKey(key);
    }

    /// Back to the world, and the thing this item summons before the player, ridden at once when it can be.
    public virtual void Use(int id)
    {
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<States.GameplayState>();
        var template = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        var movement = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (template == null || movement == null) return;
        if (template.GetComponentInChildren<VehicleController>(true) is { } vehicle)
        {
            usedObject = movement.SpawnAndMountVehicle(vehicle);
            return;
        }
        var at = movement.Transform.Position + movement.Transform.Forward * SpawnDistance;
        usedObject = Instantiate(template, at, movement.Transform.Rotation);
        usedObject.SetActive(true);
        if (usedObject.GetComponent<Mountable>() is { } mountable) movement.Mount(mountable);
    }
}
