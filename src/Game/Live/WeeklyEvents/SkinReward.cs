/*
 * Claiming hands the listed parts to the current skin list, unlocking before unhiding; null
 * entries are skipped, and without a skin list nothing is granted.
 */
using Common.Gameplay;
using Gameplay;

namespace WeeklyEvents;

/// Unlocks avatar parts and shows them in the wardrobe.
public class SkinReward : Reward
{
    public List<ChangeableGraphicsPartData?> partDatas = [];

    public override void ClaimReward()
    {
        var skins = ModernSkinList.current;
        if (skins == null) return;
        foreach (var part in partDatas)
        {
            if (part == null) continue;
            skins.Unlock(part);
            skins.DisableHide(part);
        }
    }
}
