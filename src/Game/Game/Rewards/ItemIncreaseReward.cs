/*
 * Raises the owned count of one catalogue item by the reward's amount.
 */
using Common.Gameplay;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

/// More of a catalogue item the player keeps a count of.
public class ItemIncreaseReward : Reward
{
    public ItemWrapper? itemToReward;

    public override Sprite? baseSprite
    {
        // Without an item or its sprite, the picture set through this property is used.
        get => itemToReward?.GetSprite() ?? defaultSprite;
        set => defaultSprite = value;
    }

    public override void ClaimReward()
    {
        var entry = itemToReward == null ? null : Manager.GetIfPresent<ItemConfig>()?.GetItem(itemToReward);
        // Covers an unset item, a missing catalogue and an unknown item alike.
        if (entry == null)
        {
            Log.Error("Item " + itemToReward?.Name + " not present in itemConfig. Not rewarding");
            return;
        }
        entry.ChangeOwnedCountBy(amount, float.NaN);
    }
}
