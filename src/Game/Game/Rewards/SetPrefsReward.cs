using Common.Gameplay;
using Platform.Storage;

namespace Gameplay;

/// Writes one stored number that another feature reads.
public class SetPrefsReward : Reward
{
    public string prefsKey = "";
    public int value;

    public override void ClaimReward() => Prefs.SetInt(prefsKey, value);
}
