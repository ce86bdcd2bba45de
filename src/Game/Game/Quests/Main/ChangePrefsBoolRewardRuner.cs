/*
 * Flips the stored value, where 0 becomes 1 and anything else 0, and saves before the callback
 * continues the claim.
 */
using Platform.Storage;

namespace Gameplay.QuestsV2;

/// Turns a stored switch over.
public class ChangePrefsBoolRewardRuner : MainQuestRewardRuner
{
    public string prefsKey = "";

    public override void Claim(Action claimed)
    {
        Prefs.SetInt(prefsKey, Prefs.GetInt(prefsKey, 0) == 0 ? 1 : 0);
        Prefs.Save();
        claimed();
    }
}
