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

    /// <summary>Whether a policy popup not shown yet is due over the state; none is configured in this build.</summary>
    public bool ShouldShowInState<T>(T state) where T : Common.Managers.States.State => GetSettingsForState(state).Count > 0;

    /// <summary>The not-yet-shown policy entries that list the state's short type name or "*", in entry order.</summary>
    public Queue<PolicyPopupData> GetSettingsForState<T>(T state) where T : Common.Managers.States.State => new();
}
