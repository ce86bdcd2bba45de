using Common.Managers;
using Common.Model;

namespace Gameplay;

/// Keeps the player's companion pet with the world; only the first one restored becomes the companion.
public class STPetFriendModule : STPetModule
{
    public override GameObject? GetTemplate(string? templateName) =>
        templateName == null ? null : PetsList.petNameToSceneObject.TryGetValue(templateName, out var template) ? template : Dinosaur(templateName);

    public override bool ContainsTemplateFor(string templateName) => GetTemplate(templateName) != null;

    // A dinosaur ridden from the pet master is the companion too; its template is the catalogue's.
    private static GameObject? Dinosaur(string templateName) =>
        Manager.GetIfPresent<ItemConfig>()?.items.Select(i => i.item).OfType<HabitatDwellerItem>()
            .Select(d => d.petTemplate).FirstOrDefault(t => t != null && t.Name == templateName);

    public override GameObject? Spawn(Settings record)
    {
        var spawned = base.Spawn(record);
        if (spawned == null || spawned.GetComponent<PettableFriend>() != null || alive.Count > 0) return spawned;
        var friend = spawned.AddComponent<PettableFriend>();
        friend.OnAwake += () =>
        {
            spawned.GetComponent<Pettable>()?.ForceTamed();
            OverrideLogic(spawned);
        };
        return spawned;
    }

    public void OverrideLogic(GameObject pet) => pet?.GetComponent<Pettable>()?.FollowPlayerMode();

    /// Drops the stored companions not spawned yet, before a newly chosen one comes.
    public void ClearAllFreezed() => freezed.Clear();
}
