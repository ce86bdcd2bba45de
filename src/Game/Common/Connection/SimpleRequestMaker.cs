using System.Collections;
using Platform.Web;

namespace Common.Connection;

/// <summary>A one-shot request on a temporary scene object of its own, destroyed when the answer is in.</summary>
public class SimpleRequestMaker : Behaviour
{
    /// <summary>
    /// GET (with <paramref name="forceNoForm"/>) or signed POST to <paramref name="mainUrl"/> + <paramref name="requestUrl"/>,
    /// the parameters escaped into the query string.
    /// </summary>
    public static void MakeRequest(string mainUrl, string requestUrl, IDictionary<string, object?>? parameters,
        Action<WebRequest>? onSuccess, Action<string>? onError, bool forceNoForm)
    {
        var url = mainUrl + requestUrl;
        if (parameters != null && parameters.Count > 0)
            url += "?" + WebRequestManager.ParametersToString(parameters.Select(p => new KeyValuePair<string, string>(p.Key, ValueText(p.Value))));
        var maker = new GameObject("Request:" + requestUrl).AddComponent<SimpleRequestMaker>();
        maker.Init(url, onSuccess, onError, forceNoForm);
    }

    /// <summary>Signed POST of the parameters and the field "data" holding <paramref name="fileData"/>.</summary>
    public static void MakePost(string mainUrl, string requestUrl, IDictionary<string, object?>? parameters, string fileData,
        Action<WebRequest>? onSuccess, Action<string>? onError)
    {
        var form = FormFactory.CreateBasicForm();
        if (parameters != null)
            foreach (var (key, value) in parameters) form.AddField(key, ValueText(value));
        form.AddField("data", fileData);
        MakePost(mainUrl + requestUrl, form, onSuccess, onError);
    }

    public static void MakePost(string url, WebForm form, Action<WebRequest>? onSuccess, Action<string>? onError)
    {
        var maker = new GameObject("Post:" + url).AddComponent<SimpleRequestMaker>();
        maker.InitPost(form, url, onSuccess, onError);
    }

    public void Init(string url, Action<WebRequest>? onSuccess, Action<string>? onError, bool forceNoForm) =>
        StartRoutine(RequestCoor(url, onSuccess, onError, forceNoForm));

    public void InitPost(WebForm form, string url, Action<WebRequest>? onSuccess, Action<string>? onError) =>
        StartRoutine(PostCoor(form, url, onSuccess, onError));

    private IEnumerator RequestCoor(string url, Action<WebRequest>? onSuccess, Action<string>? onError, bool forceNoForm)
    {
        var request = forceNoForm ? WebRequest.Get(url) : WebRequest.Post(url, FormFactory.CreateBasicForm());
        yield return request.Send();
        try
        {
            if (string.IsNullOrEmpty(request.Error)) onSuccess?.Invoke(request);
            else onError?.Invoke(request.Error);
        }
        finally
        {
            Destroy(GameObject);
        }
    }

    /// <summary>Only a network error goes to <paramref name="onError"/>; an HTTP error status is the caller's to read.</summary>
    private IEnumerator PostCoor(WebForm form, string url, Action<WebRequest>? onSuccess, Action<string>? onError)
    {
        var request = WebRequest.Post(url, form);
        yield return request.Send();
        try
        {
            if (request.IsNetworkError) onError?.Invoke(request.Error ?? "");
            else onSuccess?.Invoke(request);
        }
        finally
        {
            Destroy(GameObject);
        }
    }

    private static string ValueText(object? value) => value switch
    {
        null => "",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
