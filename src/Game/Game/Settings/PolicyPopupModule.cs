/*
 * Decides which policy popups a screen must show first and remembers on the device which were
 * accepted. A download parses each popup's list of screen names into a cache; PushOver checks a
 * screen against that cache and the stored marks, then pushes PolicyPopupState with a queue of the
 * matching popups. The marks, the age and its flag live in Prefs under fixed keys, apart from the
 * remote settings. Getters for remote values answer with a default while there are no settings.
 */
using Common.Managers.States.UI;
using Common.Managers.States;
using Common.Model;
using Common.Utils;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Remote settings of the privacy-policy popups and the device's record of which were accepted.</summary>
public class PolicyPopupModule : ModelModule, IPolicyPopups
{
    /// <summary>
    /// Popup numbers run from 0 to 4; the declared keys and the parsed screen lists both follow
    /// this bound.
    /// </summary>
    public const int MAX_POPUPS = 5;
    /// <summary>
    /// Prefix of the stored marks. Changing it would make players' earlier acceptances unreadable.
    /// </summary>
    public const string MESSAGE_SHOWN_KEY = "policy.check.shown.";

    public string keyEnabled => "policy.check.enabled";
    public string keyAgeWindowEnabled => "age.window.enabled";
    public string keyButtonColorAccept => "policy.check.accept.color";
    public string keyButtonColorMoreInfo => "policy.check.moreinfo.color";
    public string keyButtonColorDisabled => "policy.check.disabled.color";

    public static string keyShowCheckbox(int n) => "policy.check.show.checkbox." + Number(n);

    public static string keyUrl(int n) => "policy.check.url." + Number(n);

    public static string keyShowInStates(int n) => "policy.check.states." + Number(n);

    public static string keyMessageKey(int n) => "policy.check.message.translation.key." + Number(n);

    public static string keyContex(int n) => "policy.check.context." + Number(n);

    private const string DefaultMessageKey = "policy.popup.message";

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Screen names per popup, where the position in the list is the popup's number. Null until the
    /// first parse.
    /// </summary>
    private List<string[]>? allMultiStates;

    /// <summary>The policy pages' server: the backend's home address.</summary>
    public static string PolicyServerUrl =>
        (Manager.Get<ConnectionInfoManager>()?.homeURL ?? Connection.BackendConfig.Current.ProductionServerUrl).TrimEnd('/');

    /// <summary>True when the player accepted the first privacy-policy popup in an earlier run.</summary>
    public static bool CanBeOffline() => StartingPolicyShowState.wasInitialPolicyShown;

    /// <summary>The game may start once the initial policy was shown or the settings have arrived.</summary>
    public static bool AllowToStart() =>
        StartingPolicyShowState.wasInitialPolicyShown || (Manager.Get<AbstractModelManager>()?.modelDownloaded ?? true);

    /// <summary>
    /// Tells whether the age was set; kept apart from the age because PlayerAge answers 10 even
    /// when nothing is stored.
    /// </summary>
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

    /// <summary>
    /// Setting the age leaves AgeSet as it was, so a caller that records an answer must set both.
    /// </summary>
    public static int PlayerAge
    {
        get => Prefs.GetInt(AgeKey, 10);
        set
        {
            Prefs.SetInt(AgeKey, value);
            Prefs.Save();
        }
    }

    public static bool WasPolicyShown(int index) => Prefs.GetInt(MESSAGE_SHOWN_KEY + Number(index), 0) == 1;

    /// <summary>
    /// Stores a mark under the popup's number and, if there is a context, a second one under that
    /// context. Popup 2 with context "chat" sets "policy.check.shown.2" and
    /// "policy.check.shown.chat"; WasPolicyShown looks up by number.
    /// </summary>
    public static void SetPolicyShown(int popupId, string context)
    {
        Prefs.SetInt(MESSAGE_SHOWN_KEY + Number(popupId), 1);
        if (!string.IsNullOrEmpty(context)) Prefs.SetInt(MESSAGE_SHOWN_KEY + context, 1);
        Prefs.Save();
    }

    /// <summary>
    /// The defaults declared here are repeated in the getters below, which use them without
    /// settings too, so a change must be made in both places.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        for (var n = 0; n < MAX_POPUPS; n++)
        {
            descriptions.AddDescription(keyShowCheckbox(n), false);
            descriptions.AddDescription(keyUrl(n), "");
            descriptions.AddDescription(keyShowInStates(n), "");
            descriptions.AddDescription(keyMessageKey(n), DefaultMessageKey);
            descriptions.AddDescription(keyContex(n), "");
        }
        descriptions.AddDescription(keyButtonColorAccept, "#40d672ff");
        descriptions.AddDescription(keyButtonColorMoreInfo, "#409fd6ff");
        descriptions.AddDescription(keyButtonColorDisabled, "#aaaaaaff");
        descriptions.AddDescription(keyEnabled, false);
        descriptions.AddDescription(keyAgeWindowEnabled, true);
    }

    /// <summary>
    /// Forces a new parse, since the cached lists would otherwise still hold the screens of the
    /// previous settings.
    /// </summary>
    public override void OnModelDownloaded() => GetAllMultiStates(true);

    /// The screens each popup shows over, parsed once per download.
    public List<string[]> GetAllMultiStates(bool force)
    {
        // Without force the first parse is kept. If it ran before the settings arrived, it holds
        // five empty lists until the download replaces them.
        if (allMultiStates != null && !force) return allMultiStates;
        allMultiStates = [];
        for (var n = 0; n < MAX_POPUPS; n++) allMultiStates.Add(ParseMultiStates(GetStatesToShowIn(n)));
        return allMultiStates;
    }

    /// <summary>
    /// Runs of separators count as one because empty entries are dropped, so an empty text gives an
    /// empty array and matches no screen.
    /// </summary>
    private static readonly char[] Separators = [' ', '\t', '\n'];

    /// <summary>Names separated by blanks, tabs or line breaks.</summary>
    public static string[] ParseMultiStates(string text) => text.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One of the addresses separated by blanks, tabs or line breaks, picked at random; empty when there is none.</summary>
    public static string ParseMultiURL(string text)
    {
        var links = ParseMultiStates(text);
        return links.Length == 0 ? "" : links[Platform.Mathematics.GlobalRandom.Range(0, links.Length)];
    }

    /// <summary>
    /// Popups stay off until settings arrive, while the age window below is on without them.
    /// </summary>
    public bool GetEnabled() => settings != null && settings.GetBool(keyEnabled, false);

    public bool IsAgeWindowEnabled() => settings == null || settings.GetBool(keyAgeWindowEnabled, true);

    public bool ShouldShowCheckbox(int n) => settings != null && settings.GetBool(keyShowCheckbox(n), false);

    public string GetUrl(int n) => settings?.GetString(keyUrl(n), "") ?? "";

    public string GetStatesToShowIn(int n) => settings?.GetString(keyShowInStates(n), "") ?? "";

    public string GetMessageKey(int n) => settings?.GetString(keyMessageKey(n), DefaultMessageKey) ?? DefaultMessageKey;

    public string GetContext(int n) => settings?.GetString(keyContex(n), "") ?? "";

    public Color GetAcceptColor() => Misc.HexToColor(settings?.GetString(keyButtonColorAccept, "#40d672ff") ?? "#40d672ff");

    public Color GetMoreInfoColor() => Misc.HexToColor(settings?.GetString(keyButtonColorMoreInfo, "#409fd6ff") ?? "#409fd6ff");

    public Color GetDisabledColor() => Misc.HexToColor(settings?.GetString(keyButtonColorDisabled, "#aaaaaaff") ?? "#aaaaaaff");

    /// <summary>Whether a policy popup not accepted yet lists the state (by its bare type name) or every state.</summary>
    public bool ShouldShowInState<T>(T state) where T : States.State
    {
        if (!GetEnabled()) return false;
        var lists = GetAllMultiStates(false);
        // One match is enough here; GetSettingsForState collects the full set with the same two
        // tests.
        for (var n = 0; n < lists.Count; n++)
            if (!WasPolicyShown(n) && lists[n].Any(name => Lists(name, state))) return true;
        return false;
    }

    /// <summary>
    /// Compares with the runtime type's short name, case-sensitively. A state derived from a listed
    /// one does not match unless its own name or "*" is listed.
    /// </summary>
    private static bool Lists(string name, States.State state) => name == "*" || name == state.GetType().Name;

    public bool canStartOffline => CanBeOffline();

    /// <summary>
    /// True means the popup was pushed and onFinish was handed to it. On false onFinish is neither
    /// called nor kept, so the caller has to carry on by itself.
    /// </summary>
    public bool PushOver(States.State screen, Action? onFinish)
    {
        if (!ShouldShowInState(screen)) return false;
        var machine = Manager.Get<StateMachineManager>();
        // Pushing needs a state machine that holds the popup state; without either, the screen
        // goes on with no popup.
        if (machine == null || !machine.ContainsState<PolicyPopupState>()) return false;
        machine.PushState<PolicyPopupState>(PolicyPopupStateStartParameter.DefaultStartState(GetSettingsForState(screen), onFinish));
        return true;
    }

    /// <summary>The not-yet-shown policy entries that list the state's short type name or "*", in entry order.</summary>
    public Queue<PolicyPopupData> GetSettingsForState<T>(T state) where T : States.State
    {
        // Does not look at the enabled switch; PushOver has already checked it through
        // ShouldShowInState.
        var queue = new Queue<PolicyPopupData>();
        var lists = GetAllMultiStates(false);
        for (var n = 0; n < lists.Count; n++)
        {
            if (WasPolicyShown(n)) continue;
            foreach (var name in lists[n])
            {
                if (!Lists(name, state)) continue;
                // The random choice among several addresses is made here, so the link stays fixed
                // for as long as this entry is in the queue.
                queue.Enqueue(new PolicyPopupData
                {
                    popupId = n, showCheckbox = ShouldShowCheckbox(n), url = ParseMultiURL(GetUrl(n)), messageKey = GetMessageKey(n),
                    context = GetContext(n),
                });
            }
        }
        return queue;
    }
}
