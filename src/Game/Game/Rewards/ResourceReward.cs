/*
 * Rolls a random set of resources into the player's items and remembers the roll so that it can be
 * pictured. ClaimReward reads the limits for chestCategory, makes the draws and fills resources
 * and amounts side by side. GetSprites then reads those two lists, so its pictures describe the
 * latest claim.
 */
using Common.Gameplay;
using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// A handful of resources rolled from a chest's loot settings, granted at once.
public class ResourceReward : Reward
{
    public LootChestManager.Rarity chestCategory;
    /// <summary>
    /// Entry i here belongs to entry i of amounts, so the two lists must be cleared and filled
    /// together.
    /// </summary>
    public List<Resource> resources = [];
    public List<int> amounts = [];
    public int minResourceAmount = 5;
    public int maxResourceAmount = 20;
    public int minDifferentResourcesAmount = 1;
    public int maxDifferentResourcesAmount = 3;

    public override void ClaimReward()
    {
        resources.Clear();
        amounts.Clear();
        var loot = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<LootModule>();
        // Each claim overwrites the limits held in the fields; without a loot module all four
        // become 0 rather than keeping 5, 20, 1 and 3.
        minResourceAmount = loot?.GetResourcesAmountMin(chestCategory) ?? 0;
        maxResourceAmount = loot?.GetResourcesAmountMax(chestCategory) ?? 0;
        minDifferentResourcesAmount = loot?.GetResourcesDifferentAmountMin(chestCategory) ?? 0;
        maxDifferentResourcesAmount = loot?.GetResourcesDifferentAmountMax(chestCategory) ?? 0;
        var shown = Manager.GetIfPresent<States.CraftingManager>()?.GetResourcesList(true) ?? [];
        var draws = LootModule.Draw(minDifferentResourcesAmount, maxDifferentResourcesAmount);
        for (var i = 0; i < draws && shown.Count > 0; i++)
        {
            // The pick stays in the list, so one resource can come up twice and take two entries.
            var resource = shown[GlobalRandom.Range(0, shown.Count)];
            var count = LootModule.Draw(minResourceAmount, maxResourceAmount);
            PlayerData.get.playerItems.AddResource(resource.id, count);
            resources.Add(resource);
            amounts.Add(count);
        }
        if (resources.Count == 0) amount = 0;
    }

    /// One picture per unit, so a draw of 12 shows 12 times.
    public override List<Sprite?> GetSprites()
    {
        var crafting = Manager.GetIfPresent<States.CraftingManager>();
        var pictures = new List<Sprite?>();
        for (var i = 0; i < resources.Count; i++) pictures.AddRange(Enumerable.Repeat(crafting?.GetResourceImage(resources[i].id), amounts[i]));
        return pictures;
    }
}
