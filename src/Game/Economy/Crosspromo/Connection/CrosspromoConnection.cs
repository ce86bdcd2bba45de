using System.Collections;
using System.Text.Json.Nodes;
using Platform.Diagnostics;
using Platform.Web;

namespace QorCommon.Crosspromo.Connection;

/// One request to the cross-promotion service: a JSON-RPC POST to its endpoint, made once per connection object.
public class CrosspromoConnection
{
    public const string REQUEST_ID = "foo";
    public const string PLATFORM = "android";
    /// Campaign answers are small; a longer one is refused rather than held in memory.
    public const long MAX_ANSWER_BYTES = 256 * 1024;

    public readonly string gamename;
    public readonly string homeURL;
    public readonly string playerId;

    public bool running { get; protected set; }

    public CrosspromoConnection(string gamename, string homeURL, string playerId)
    {
        this.gamename = gamename;
        this.homeURL = homeURL;
        this.playerId = playerId;
    }

    /// The "view" and "click" text of the single-campaign family; the two differ only by the method name.
    public string SingleRequestText(string method) => new JsonObject
    {
        ["method"] = method,
        ["id"] = REQUEST_ID,
        ["params"] = new JsonObject
        {
            ["app"] = gamename,
            ["platform"] = PLATFORM,
            ["playerId"] = playerId,
            ["allowGif"] = true,
            ["withDuration"] = true,
        },
    }.ToJsonString();

    public WebRequest CreateCrosspromoRequest(string method) => Send(SingleRequestText(method));

    protected WebRequest Send(string text)
    {
        Log.Info("Crosspromo request: " + text);
        var request = WebRequest.PostJson(homeURL, text, MAX_ANSWER_BYTES);
        _ = request.Send();
        return request;
    }

    /// Waits for a campaign answer and hands over its text; errors and empty answers end here with their warning.
    protected static IEnumerator ReadAnswer(WebRequest request, Action<string> onAnswer)
    {
        yield return request.Send();
        if (request.Error != null)
        {
            Log.Warning("Crosspromo: downloading definition WWW Error: " + request.Error);
            yield break;
        }
        if (string.IsNullOrEmpty(request.Text))
        {
            Log.Warning("Crosspromo: server sent empty response!");
            yield break;
        }
        Log.Info("Crosspromo response: " + request.Text);
        onAnswer(request.Text);
    }

    /// Runs one report and clears <see cref="running"/> when it has been answered; the answer is not read.
    protected IEnumerator Report(WebRequest request)
    {
        yield return request.Send();
        running = false;
    }
}
