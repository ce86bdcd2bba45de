using Common.Gameplay;
using Common.Utils;

namespace Gameplay;

/// Free flying for the amount in seconds.
public class TimedFreeFlyingReward : Reward
{
    public override void ClaimReward() => GlobalSettings.StartFlyingForTime(amount);

    public override string GetNameWithCount() =>
        Translate("reward." + key, key.ToLowerInvariant()).Replace("{X}", TimeUtils.GetShortTimeString(amount), StringComparison.Ordinal);
}
