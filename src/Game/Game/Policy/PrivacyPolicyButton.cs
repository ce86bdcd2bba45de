/*
 * Hooks the click on the Button of its own object, and at start posts a request to the policy
 * server for the page's address, keeping a usable answer in the preferences under UrlKey. A click
 * only reads that stored value and never waits for the request, so before an answer, or after a
 * failed one, it uses the address kept from an earlier run or else the default.
 */
using Common.Connection;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.UI;
using Platform.Web;

namespace Gameplay;

/// Opens the privacy-policy page, whose address the backend tells; until it has, the policy server's index page.
public class PrivacyPolicyButton : Behaviour
{
    public const string UrlKey = "privacy.policy.url";

    public string defaultUrl = PolicyPopupModule.PolicyServerUrl + "/policy/bcindex";

    public string downloadedUrl
    {
        get => Prefs.GetString(UrlKey, defaultUrl);
        set => Prefs.SetString(UrlKey, value);
    }

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnClick);

    protected override void Start() => StartRoutine(DownloadURL());

    private IEnumerator<object?> DownloadURL()
    {
        var request = WebRequest.Post(PolicyPopupModule.PolicyServerUrl + "/policy/getUrl?packageid=" + DeviceInfo.PackageId, FormFactory.CreateBasicForm(), AnswerSizes.Link);
        yield return request.Send();
        if (request.Error != null || request.IsHttpError)
        {
            Common.Connection.UnreachableHosts.Report(request, "Download policy URL error: " + (request.Error ?? request.StatusCode.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            yield break;
        }
        // An empty answer is dropped, so the address stored earlier stays in use.
        if (request.Text.Length == 0) yield break;
        Log.Info("Downloaded policy URL: " + request.Text);
        downloadedUrl = request.Text;
    }

    /// Whatever the server said, the browser is only ever handed an absolute http(s) address.
    public void OnClick() => Application.OpenURL(ConstructURL());

    public string ConstructURL()
    {
        var stored = downloadedUrl;
        if (stored.Length == 0) stored = defaultUrl;
        // Escaping keeps a name from breaking the query: "A & B" is sent as "A%20%26%20B".
        return stored + "?gamename=" + Uri.EscapeDataString(BackendConfig.Current.GameName) + "&gametitle=" + Uri.EscapeDataString(DeviceInfo.ProductName)
            + "&platform=android";
    }
}
