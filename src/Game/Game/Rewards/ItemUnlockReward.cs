using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// A catalogue item unlocked, and perhaps owned and counted up too.
public class ItemUnlockReward : Reward
{
    public ItemWrapper? itemToUnlock;
    public bool setAsOwned;
    public int addCount;

    public override void ClaimReward()
    {
        if (itemToUnlock == null || Manager.GetIfPresent<ItemConfig>()?.GetItem(itemToUnlock) is not { } entry) return;
        entry.SetAsUnlocked();
        if (setAsOwned) entry.SetAsOwned();
        if (addCount > 0) entry.ChangeOwnedCountBy(addCount, float.NaN);
    }
}
