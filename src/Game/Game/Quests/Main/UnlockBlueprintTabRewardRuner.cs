/*
 * Unlocks the tab by storing 0 under its prefixed lock key, saved before the toast and the
 * callback that continues the claim.
 */
using Common.Managers;
using ModernUI.States;
using Platform.Storage;

namespace Gameplay.QuestsV2;

/// Opens a locked tab page and says so.
public class UnlockBlueprintTabRewardRuner : MainQuestRewardRuner
{
    public string tabName = "";

    public override void Claim(Action claimed)
    {
        Prefs.SetInt(FragmentInfo.LockedKeyPrefix + tabName, 0);
        Prefs.Save();
        ToastManager.ShowToast(TranslationsManager.Translate("unlocked." + tabName + ".toast", "You unlocked something!"));
        claimed();
    }
}
