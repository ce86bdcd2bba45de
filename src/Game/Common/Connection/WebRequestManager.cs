using System.Collections;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Web;

namespace Common.Connection;

/// <summary>
/// GET and form-POST requests to the backend's controller/action paths with a number of tries,
/// and the repeated online check whose result every feature reads from <see cref="isOnline"/>.
/// </summary>
public partial class WebRequestManager : Manager
{
    /// <summary>The last known online state; false until the first check answers.</summary>
    public static bool isOnline;

    static WebRequestManager() => EngineLoop.ShuttingDown += () => isOnline = false;

    public float onlineCheckInterval = 7.5f;
    public string onlineCheckUri = BackendConfig.Current.OnlineCheckUrl;

    /// <summary>The scene's request manager: a registered one, else the one the connection manager made for itself.</summary>
    public static WebRequestManager? Current => Get<WebRequestManager>() ?? Get<ConnectionInfoManager>()?.GetComponent<WebRequestManager>();

    public string homeUrl => Get<ConnectionInfoManager>()?.homeURL ?? "";

    // The check runs from the component's creation, before and independent of the managers' initialisation.
    protected override void Awake()
    {
        base.Awake();
        CheckOnlineStatusRepetitive();
    }

    /// <summary>Nothing to do: the online check started when the component was created.</summary>
    public override void Init() { }

    public void Get(string controller, string method, IDictionary<string, string>? parameters, Action<string>? onSuccess, Action? onError, int tries, long maxBytes)
    {
        var url = homeUrl + controller + "/" + method;
        if (parameters != null && parameters.Count > 0) url += "?" + ParametersToString(parameters);
        Get(url, onSuccess, onError, tries, maxBytes);
    }

    public void Get(string uri, Action<string>? onSuccess, Action? onError, int tries, long maxBytes) =>
        StartRoutine(Request(() => WebRequest.Get(uri, maxBytes), uri, "get request url: " + uri + " , error:  ", onSuccess, onError, tries));

    /// <summary>The form holds the parameters only; it is not signed.</summary>
    public void Post(string controller, string method, IDictionary<string, string>? parameters, Action<string>? onSuccess, Action? onError, int tries, long maxBytes)
    {
        var form = new WebForm();
        if (parameters != null)
            foreach (var (key, value) in parameters) form.AddField(key, value);
        Post(homeUrl + controller + "/" + method, form, onSuccess, onError, tries, maxBytes);
    }

    public void Post(string uri, WebForm form, Action<string>? onSuccess, Action? onError, int tries, long maxBytes) =>
        StartRoutine(Request(() => WebRequest.Post(uri, form, maxBytes), uri, "POST url: " + uri + "  ERROR: ", onSuccess, onError, tries));

    /// <summary>"key=value" pairs joined with "&amp;"; keys and values are escaped so no text can change the address.</summary>
    public static string ParametersToString(IEnumerable<KeyValuePair<string, string>> parameters) =>
        string.Join("&", parameters.Select(p => Uri.EscapeDataString(p.Key) + "=" + Uri.EscapeDataString(p.Value ?? "")));

    /// <summary>Runs <paramref name="toRun"/> only when a fetch of the check page answers with a body.</summary>
    public void RunIfOnline(Action toRun) =>
        Get(onlineCheckUri, body =>
        {
            isOnline = body.Length > 0;
            if (isOnline) toRun();
        }, () => isOnline = false, 1, AnswerSizes.OnlineCheckPage);

    private void CheckOnlineStatusRepetitive()
    {
        Get(onlineCheckUri, body =>
        {
            isOnline = body.Length > 0;
            UEM.UniversalEventsMagistral.Instance.RaiseEvent(new OnlineStatusChangedEvent(), this, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
        }, () => isOnline = false, 2, AnswerSizes.OnlineCheckPage);
        // Counted from the start of this check, not from its answer; longer while the page cannot be reached.
        Invoke(CheckOnlineStatusRepetitive, UnreachableHosts.BackOff(onlineCheckUri, onlineCheckInterval), realtime: true);
    }

    // An answer too large to read is no passing fault: it is reported once and not asked for again.
    private IEnumerator Request(Func<WebRequest> make, string url, string failure, Action<string>? onSuccess, Action? onError, int tries)
    {
        var request = make();
        yield return request.Send();
        if (request.Error != null)
        {
            onError?.Invoke();
            Report(request, failure + request.Error);
            if (tries - 1 >= 1 && !request.IsTooLarge) StartRoutine(Request(make, url, failure, onSuccess, onError, tries - 1));
            yield break;
        }
        UnreachableHosts.Answered(url);
        onSuccess?.Invoke(request.Text);
    }

    // A server that answers with an error is a fault; one that cannot be reached is the offline game.
    private static void Report(WebRequest request, string message) => UnreachableHosts.Report(request, message, LogLevel.Error);
}
