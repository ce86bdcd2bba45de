/*
 * Posts the signed basic form to an address that names the model, parses the answer and passes the
 * tree to the callback. A request error ends the routine without a callback, whereas an empty
 * answer still calls back, so callbacks must accept null.
 */
using System.Collections;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Web;

namespace Common.Connection;

/// <summary>Downloads a model from "game/content"; an empty or unreadable answer is handed on as an absent tree.</summary>
public class ModelDownloader : AbstractModelDownloader
{
    public ModelDownloader(string gamename, string homeURL) : base(gamename, homeURL) { }

    public override IEnumerator DownloadModelRoutine(OnModelDownloaded onModelDownloaded)
    {
        // Escaping keeps the name a single query value: "a b" becomes "a%20b".
        var address = homeURL + "game/content" + "?modelId=" + Escaped(gamename);
        Log.Info("Trying to download model from " + address + " with modelId: " + gamename);
        var request = WebRequest.Post(address, FormFactory.CreateBasicForm(), BackendConfig.Current.MaxModelAnswerBytes);
        yield return request.Send();
        if (request.Error != null)
        {
            UnreachableHosts.Report(request, "No connection to server! WWW Error: " + request.Error);
            yield break;
        }
        // Remains null for an empty answer, because the parser is then not called.
        object? tree = null;
        if (request.Text.Length == 0)
            Log.Info("Cannot deserialize JSON text: " + request.Text);
        else if (JsonReader.TryParse(request.Text, out tree))
            Log.Info("Deserialized JSON text (" + request.Text.Length + " characters)");
        Log.Info("Successfully downloaded model from " + address + " with modelId: " + gamename);
        onModelDownloaded(tree);
    }
}
