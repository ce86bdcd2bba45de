using Common.Model;
using Common.Utils;

namespace Common.Managers;

/// <summary>The banner the screens show: who may see it, how often, and how the interface makes room for it.</summary>
public class GlobalBannerModule : ModelModule
{
    public const float DefaultProbability = 1f;

    public static string keyGlobalBannerRequirementMinSessionsId() => "global.banner.minsessions";
    public static string keyGlobalBannerRequirementProbabilityID() => "global.banner.probability";
    public static string keyBannerEnabledFor(string state) => "banner.enabled." + state;
    public static string keyMoveBannerMultiplier() => "banner.move.down.multiplier";
    public static string keyBannerBackground() => "banner.background.enabled";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyGlobalBannerRequirementMinSessionsId(), 0, ValueRange.Amount);
        descriptions.AddDescription(keyGlobalBannerRequirementProbabilityID(), DefaultProbability, ValueRange.Chance);
        descriptions.AddDescription(keyMoveBannerMultiplier(), 1.1f, ValueRange.Factor);
        descriptions.AddDescription(keyBannerBackground(), true);
    }

    public override void OnModelDownloaded()
    {
        if (Probability() == 0f) global::Gameplay.MoveIfBannerEnabled.BannerDisabled();
        global::Gameplay.MoveIfBannerEnabled.moveDownMultiplier = Math.Max(1f, GetBannerMoveDownMultiplier());
    }

    /// <summary>Draws anew at every call; screens draw once per visit.</summary>
    public bool HasToShowGlobalBanner() =>
        !context.isAdsFree
        && RequirementsFulfilled(settings?.GetInt(keyGlobalBannerRequirementMinSessionsId(), 0) ?? 0, Probability());

    public static bool RequirementsFulfilled(int minSessions, float probability) =>
        PlayerSession.GetSessionNo() > minSessions && GlobalRandom.Value <= probability;

    /// <summary>Whether screens of the given ads context may show a banner; true unless a bool false is stored.</summary>
    public bool BannerEnabled(string state) => settings?.GetBool(keyBannerEnabledFor(state), true) ?? true;

    public float GetBannerMoveDownMultiplier() => settings?.GetFloat(keyMoveBannerMultiplier(), 1.1f) ?? 1.1f;

    /// <summary>Whether a background is drawn behind the banner.</summary>
    public bool GetBannerBackgroundEnabled() => settings?.GetBool(keyBannerBackground(), true) ?? true;

    private float Probability() => settings?.GetFloat(keyGlobalBannerRequirementProbabilityID(), DefaultProbability) ?? DefaultProbability;
}
