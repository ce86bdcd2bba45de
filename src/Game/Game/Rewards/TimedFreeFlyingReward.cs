using Common.Gameplay;
using Common.Utils;

namespace Gameplay;

/// Free flying for the amount in seconds; back in the world, the player takes off with it.
public class TimedFreeFlyingReward : Reward
{
    public override void ClaimReward()
    {
        GlobalSettings.StartFlyingForTime(amount);
        Platform.Storage.Prefs.SetInt(GlobalSettings.FLIGHT_WON_KEY, 1);
    }

    public override string GetNameWithCount() =>
        Translate("reward." + key, key.ToLowerInvariant()).Replace("{X}", TimeUtils.GetShortTimeString(amount), StringComparison.Ordinal);
}
