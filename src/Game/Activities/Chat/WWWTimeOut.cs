using Platform.Web;

namespace Gameplay;

/// One request to the chat service on its own short-lived object, given up after its time-out of real time, so it
/// runs out also while the game is paused.
public class WWWTimeOut : Behaviour
{
    public const string TIMEOUT = "timeout";
    /// What a time-out of nothing or less stands for.
    public const float DEFAULT_TIMEOUT = 8f;
    /// A bot list or a bot's line: a few kilobytes.
    private const long MaxAnswerBytes = 256 * 1024;

    /// Seconds of real time spent so far.
    public float tempTime;

    /// Exactly one of the two callbacks is called later; no body means a GET.
    public static WWWTimeOut CreateWWW(float timeoutTime, Action<string>? onSuccess, Action<string>? onError, string url,
        byte[]? postData = null, IReadOnlyDictionary<string, string>? headers = null)
    {
        var runner = new GameObject("request:" + url).AddComponent<WWWTimeOut>();
        runner.tempTime = 0f;
        var request = postData == null
            ? WebRequest.Get(url, MaxAnswerBytes, headers)
            : WebRequest.PostBytes(url, postData, ContentTypeOf(headers), MaxAnswerBytes, headers);
        runner.StartRoutine(runner.Run(request, timeoutTime > 0f ? timeoutTime : DEFAULT_TIMEOUT, onSuccess, onError));
        return runner;
    }

    private static string ContentTypeOf(IReadOnlyDictionary<string, string>? headers) =>
        headers != null && headers.TryGetValue("Content-Type", out var type) ? type : "application/octet-stream";

    private IEnumerator Run(WebRequest request, float timeout, Action<string>? onSuccess, Action<string>? onError)
    {
        request.Send();
        while (!request.IsDone && tempTime < timeout)
        {
            tempTime += Time.UnscaledDeltaTime;
            yield return null;
        }
        if (!request.IsDone)
        {
            request.Abandon();
            onError?.Invoke(TIMEOUT);
        }
        else if (request.Error != null)
        {
            onError?.Invoke(request.Error);
        }
        else
        {
            onSuccess?.Invoke(request.Text);
        }
        Destroy(GameObject);
    }
}
