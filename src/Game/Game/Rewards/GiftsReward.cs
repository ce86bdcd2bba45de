/*
 * Grants one random craftable whose custom object has a GiftCraftable component, sharing the pick
 * between picture and claim through randomGift.
 */
using Common.Gameplay;
using Common.Managers;
using Platform.Mathematics;
using Platform.Rendering;
using States;

namespace Gameplay;

/// A random present recipe, rolled when shown or claimed and kept until the claim.
public class GiftsReward : Reward
{
    public Craftable? randomGift;

    public override void ClaimReward()
    {
        var gift = Current();
        if (gift == null) return;
        PlayerData.get.playerItems.AddCraftable(gift.id, 1);
        // Forgetting the gift makes the next picture or claim roll anew.
        randomGift = null;
    }

    public override List<Sprite?> GetSprites() => Current() is { } gift ? [gift.sprite] : [];

    private Craftable? Current()
    {
        if (randomGift != null) return randomGift;
        var gifts = Manager.GetIfPresent<CraftingManager>()?.craftableListInstance?.craftableList
            .Where(c => c.customCraftableObject != null && c.customCraftableObject.GetComponent<GiftCraftable>() != null).ToList() ?? [];
        // With no candidates null is stored, so the next call searches again.
        return randomGift = gifts.Count == 0 ? null : gifts[GlobalRandom.Range(0, gifts.Count)];
    }
}
