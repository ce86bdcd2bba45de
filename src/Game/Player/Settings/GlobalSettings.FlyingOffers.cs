using Platform.Storage;

namespace Gameplay;

public static partial class GlobalSettings
{
    public const string FLYING_ENABLED_KEY = "flying.enabled";

    private static bool FlyingForAd => configSettings?.IsFlyingForAdEnabled() ?? false;

    private static bool FlyingForGems => configSettings?.IsFlyingForHCEnabled() ?? false;

    private static bool FlyingForCoins => configSettings?.IsFlyingForOrvaneCoinsEnabled() ?? false;

    /// Flying must be earned unless it is free or was bought for good.
    public static bool IsFlyingForPriceEnabled()
    {
        if ((FlyingForGems || FlyingForCoins) && Prefs.GetInt(FLYING_ENABLED_KEY, 0) == 1) return false;
        return FlyingForAd || FlyingForGems || FlyingForCoins;
    }

    public static bool CanSwitchToFlying() => IsTempFreeFlyingEnabled() || !IsFlyingForPriceEnabled() || GetFlyingModeTimeLeft() >= 0;

    /// Whether an earned flying period runs; a flight whose period ran out lands.
    public static bool CanFlyForAd()
    {
        if (!IsFlyingForPriceEnabled()) return false;
        if (GetFlyingModeTimeLeft() > 0) return true;
        if (mode == MovingMode.FLYING) SwitchMoveMode();
        return false;
    }

    /// Leaving flying is never priced; entering it takes an earned period, else an offer to earn one.
    public static void SwitchMoveMode()
    {
        if (mode == MovingMode.FLYING || CanSwitchToFlying())
        {
            mode = mode == MovingMode.FLYING ? MovingMode.WALKING : MovingMode.FLYING;
            return;
        }
        if (FlyingForGems && FlyingForAd) PushFlyForGemsOrAdPopup();
        else if (FlyingForGems) PushFlyForGemsPopup();
        else if (!FlyingForCoins) PushFlyForAdPopup();
        else Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PushState<FlyForOrvaneMoneyState>();
    }
}
