using Common.Gameplay;
using Platform.Storage;

namespace Gameplay;

/// Every recipe still waiting for its quest counts as available from now on.
public class AllCraftableItemsReward : Reward
{
    public override void ClaimReward()
    {
        Prefs.SetInt(Craftable.overrideSchematicsAdsKey, 1);
        Prefs.Save();
    }
}
