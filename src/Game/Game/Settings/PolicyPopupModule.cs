using Common.Managers.States.UI;
using Common.Managers.States;
using Common.Model;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Remote settings of the privacy-policy popups and the device's record of which were accepted.</summary>
public class PolicyPopupModule : ModelModule, IPolicyPopups
{
    public const int MAX_POPUPS = 5;
    public const string MESSAGE_SHOWN_KEY = "policy.check.shown.";

    public string keyEnabled => "policy.check.enabled";
    public string keyAgeWindowEnabled => "age.window.enabled";

    /// <summary>The policy pages' server: the backend's home address.</summary>
    public static string PolicyServerUrl =>
        (Manager.Get<ConnectionInfoManager>()?.homeURL ?? Connection.BackendConfig.Current.ProductionServerUrl).TrimEnd('/');

    /// <summary>True when the player accepted the first privacy-policy popup in an earlier run.</summary>
    public static bool CanBeOffline() => StartingPolicyShowState.wasInitialPolicyShown;

    /// <summary>The game may start once the initial policy was shown or the settings have arrived.</summary>
    public static bool AllowToStart() =>
        StartingPolicyShowState.wasInitialPolicyShown || (Manager.Get<AbstractModelManager>()?.modelDownloaded ?? true);

    public const string AgeSetKey = "player.age.set";
    public const string AgeKey = "player.age";

    public static bool AgeSet
    {
        get => Prefs.GetInt(AgeSetKey, 0) == 1;
        set
        {
            Prefs.SetInt(AgeSetKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public static int PlayerAge
    {
        get => Prefs.GetInt(AgeKey, 10);
        set
        {
            Prefs.SetInt(AgeKey, value);
            Prefs.Save();
        }
    }

    public static bool WasPolicyShown(int index) => Prefs.GetInt(MESSAGE_SHOWN_KEY + index, 0) == 1;

    public static void SetPolicyShown(int popupId, string context)
    {
        Prefs.SetInt(MESSAGE_SHOWN_KEY + popupId, 1);
        if (!string.IsNullOrEmpty(context)) Prefs.SetInt(MESSAGE_SHOWN_KEY + context, 1);
        Prefs.Save();
    }

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyEnabled, false);
        descriptions.AddDescription(keyAgeWindowEnabled, true);
    }

    public override void OnModelDownloaded() { }

    private static readonly char[] Separators = [' ', '\t', '\n'];

    /// <summary>Names separated by blanks, tabs or line breaks.</summary>
    public static string[] ParseMultiStates(string text) => text.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One of the addresses separated by blanks, tabs or line breaks, picked at random; empty when there is none.</summary>
    public static string ParseMultiURL(string text)
    {
        var links = ParseMultiStates(text);
        return links.Length == 0 ? "" : links[Platform.Mathematics.GlobalRandom.Range(0, links.Length)];
    }

    public bool GetEnabled() => settings != null && settings.GetBool(keyEnabled, false);

    public bool IsAgeWindowEnabled() => settings == null || settings.GetBool(keyAgeWindowEnabled, true);

    /// <summary>Whether a policy popup not shown yet is due over the state; none is configured in this build.</summary>
    public bool ShouldShowInState<T>(T state) where T : States.State => GetSettingsForState(state).Count > 0;

    public bool canStartOffline => CanBeOffline();

    public bool PushOver(States.State screen, Action? onFinish)
    {
        if (!ShouldShowInState(screen)) return false;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || !machine.ContainsState<PolicyPopupState>()) return false;
        machine.PushState<PolicyPopupState>(PolicyPopupStateStartParameter.DefaultStartState(GetSettingsForState(screen), onFinish));
        return true;
    }

    /// <summary>The not-yet-shown policy entries that list the state's short type name or "*", in entry order.</summary>
    public Queue<PolicyPopupData> GetSettingsForState<T>(T state) where T : States.State => new();
}
