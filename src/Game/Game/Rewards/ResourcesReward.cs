using Common.Gameplay;
using Common.Utils;
using Common.Managers;
using States;

namespace Gameplay;

/// The amount of one random resource, hidden ones included.
public class ResourcesReward : Reward
{
    public override void ClaimReward()
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        var resource = crafting?.GetResourcesList(false).GetRandomItem();
        if (resource != null) PlayerData.get.playerItems.AddToResources(resource.id, amount);
    }
}
