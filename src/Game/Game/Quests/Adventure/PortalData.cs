using Gameplay;

namespace QuestSystems.Adventure;

/// What a world's portal asks for (one unit of each resource) and the adventure quest it finishes.
[Serializable]
public class PortalData
{
    public List<Resource> neededResources = [];
    public int portalQuestId = -1;

    public bool CanPlayerUsePortal()
    {
        var items = PlayerData.get.playerItems;
        return neededResources.All(r => items.GetResourcesCount(r.id) >= 1);
    }

    public void GivePlayerNeededItems()
    {
        var items = PlayerData.get.playerItems;
        foreach (var resource in neededResources) items.AddResource(resource.id, 1);
    }
}
