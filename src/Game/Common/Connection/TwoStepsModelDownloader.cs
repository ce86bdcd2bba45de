using System.Collections;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Web;

namespace Common.Connection;

/// <summary>Asks the backend where the model is (a signed POST answered with an address), then fetches that address.</summary>
public partial class TwoStepsModelDownloader : AbstractModelDownloader
{
    /// <summary>Language to ask for instead of the device's; one for the whole class, set by the translations service.</summary>
    public static string? languageToDownload;

    public readonly Mode mode;

    public TwoStepsModelDownloader(string gamename, string homeURL, Mode mode) : base(gamename, homeURL) => this.mode = mode;

    public string GetAskServerForModelURL() =>
        homeURL + (mode == Mode.TRANSLATIONS ? "game/getTranslationsURL" : "game/getSettingsURL");

    public override IEnumerator DownloadModelRoutine(OnModelDownloaded onModelDownloaded)
    {
        var form = FormFactory.CreateBasicForm();
        if (mode == Mode.TRANSLATIONS) form.AddField("language", LanguageText(languageToDownload));
        Log.Info("Asking server for model for game: " + gamename + " ...");
        var ask = WebRequest.Post(GetAskServerForModelURL(), form, AnswerSizes.Link);
        yield return ask.Send();
        if (ask.Error != null)
        {
            UnreachableHosts.Report(ask, "Server sent WWW error: " + ask.Error);
            yield break;
        }
        if (ask.Text.Length == 0)
        {
            Log.Warning("Server sent invalid (empty) modelURL!");
            yield break;
        }
        // The answer becomes a request address: only an absolute web address is followed.
        var modelAddress = ask.Text;
        if (!WebRequest.IsWebAddress(modelAddress))
        {
            Log.Warning("Server sent a model address that is not an absolute http(s) address: " + modelAddress);
            yield break;
        }
        Log.Info("Trying to download model for game: " + gamename + " ... " + modelAddress);
        var download = WebRequest.Get(modelAddress, BackendConfig.Current.MaxModelAnswerBytes);
        yield return download.Send();
        if (download.Error != null)
        {
            Log.Warning("Server sent error: " + download.Error);
            yield break;
        }
        if (download.Text.Length == 0 && download.Bytes.Length == 0)
        {
            Log.Warning("Server sent invalid (empty) model! Bytes: " + download.Bytes.Length + " sets URL: " + modelAddress);
            yield break;
        }
        Deliver(download.Text, onModelDownloaded);
    }
}
