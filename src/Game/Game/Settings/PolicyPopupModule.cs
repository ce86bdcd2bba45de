using Common.Model;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Remote settings of the privacy-policy popups; the feature declares its keys and defaults here.</summary>
public class PolicyPopupModule : ModelModule
{
    private const string PolicyShownKey = "starting.policy.shown";

    /// <summary>True when the player accepted the first privacy-policy popup in an earlier run.</summary>
    public static bool CanBeOffline() => Prefs.GetInt(PolicyShownKey, 0) == 1;

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
