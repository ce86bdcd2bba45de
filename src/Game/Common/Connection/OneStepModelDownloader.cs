/*
 * Builds the address for the chosen mode, posts the signed basic form there and passes the answer
 * to the inherited Deliver for parsing. The callback runs only when a tree was parsed: a request
 * error, an empty answer or unparseable text is reported in the log path and ends the routine
 * without it.
 */
using System.Collections;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Web;

namespace Common.Connection;

/// <summary>Downloads the settings or translations model with one signed POST to an address that names the edition.</summary>
public partial class OneStepModelDownloader : AbstractModelDownloader
{
    /// <summary>Language to ask for instead of the device's; one for the whole class.</summary>
    public static string? languageToDownload;

    public readonly Mode mode;

    public OneStepModelDownloader(string gamename, string homeURL, Mode mode) : base(gamename, homeURL) => this.mode = mode;

    /// <summary>
    /// The player id is part of the path here, while the translations address carries the language
    /// instead.
    /// </summary>
    public string GetSettingsURL() =>
        homeURL + "game/getSettings/platform/android/gamename/" + Escaped(gamename) + "/playerId/" + Escaped(PlayerId.GetId());

    public string GetTranslationsURL(string language) =>
        homeURL + "game/getTranslations/platform/android/language/" + Escaped(language) + "/gamename/" + Escaped(gamename);

    public override IEnumerator DownloadModelRoutine(OnModelDownloaded onModelDownloaded)
    {
        // The static language is read when the routine first runs, not at construction, so it must
        // be set before then; null falls back to the device's language.
        var address = mode == Mode.TRANSLATIONS ? GetTranslationsURL(LanguageText(languageToDownload)) : GetSettingsURL();
        Log.Info("Trying to download model from " + address + " for game: " + gamename + " ...");
        var request = WebRequest.Post(address, FormFactory.CreateBasicForm(), BackendConfig.Current.MaxModelAnswerBytes);
        yield return request.Send();
        if (request.Error != null)
        {
            UnreachableHosts.Report(request, "Server sent error: " + request.Error);
            yield break;
        }
        if (request.Text.Length == 0)
        {
            Log.Warning("Server sent invalid (empty) model!");
            yield break;
        }
        Deliver(request.Text, onModelDownloaded);
    }
}
