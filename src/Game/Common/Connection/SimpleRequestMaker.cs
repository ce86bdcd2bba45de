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
        Action<WebRequest>? onSuccess, Action<string>? onError, bool forceNoForm, long maxBytes)
    {
        var url = mainUrl + requestUrl;
        if (parameters != null && parameters.Count > 0)
            url += "?" + WebRequestManager.ParametersToString(parameters.Select(p => new KeyValuePair<string, string>(p.Key, ValueText(p.Value))));
        var maker = new GameObject("Request:" + requestUrl).AddComponent<SimpleRequestMaker>();
        maker.Init(url, onSuccess, onError, forceNoForm, maxBytes);
    }

    /// <summary>Signed POST of the parameters and the field "data" holding <paramref name="fileData"/>.</summary>
    public static void MakePost(string mainUrl, string requestUrl, IDictionary<string, object?>? parameters, string fileData,
        Action<WebRequest>? onSuccess, Action<string>? onError, long maxBytes)
    {
        var form = FormFactory.CreateBasicForm();
        if (parameters != null)
            foreach (var (key, value) in parameters) form.AddField(key, ValueText(value));
        form.AddField("data", fileData);
        MakePost(mainUrl + requestUrl, form, onSuccess, onError, maxBytes);
    }

    public static void MakePost(string url, WebForm form, Action<WebRequest>? onSuccess, Action<string>? onError, long maxBytes)
    {
        var maker = new GameObject("Post:" + url).AddComponent<SimpleRequestMaker>();
        maker.InitPost(form, url, onSuccess, onError, maxBytes);
    }

    public void Init(string url, Action<WebRequest>? onSuccess, Action<string>? onError, bool forceNoForm, long maxBytes) =>
        StartRoutine(RequestCoor(url, onSuccess, onError, forceNoForm, maxBytes));

    public void InitPost(WebForm form, string url, Action<WebRequest>? onSuccess, Action<string>? onError, long maxBytes) =>
        StartRoutine(PostCoor(form, url, onSuccess, onError, maxBytes));

    private IEnumerator RequestCoor(string url, Action<WebRequest>? onSuccess, Action<string>? onError, bool forceNoForm, long maxBytes)
    {
        var request = forceNoForm ? WebRequest.Get(url, maxBytes) : WebRequest.Post(url, FormFactory.CreateBasicForm(), maxBytes);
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

    /// <summary>Only a network error or an answer too large to read goes to <paramref name="onError"/>; an HTTP error
    /// status is the caller's to read.</summary>
    private IEnumerator PostCoor(WebForm form, string url, Action<WebRequest>? onSuccess, Action<string>? onError, long maxBytes)
    {
        var request = WebRequest.Post(url, form, maxBytes);
        yield return request.Send();
        try
        {
            if (request.IsNetworkError || request.IsTooLarge) onError?.Invoke(request.Error ?? "");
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
