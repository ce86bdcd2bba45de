/*
 * Asks the service for one campaign, parses the answer and gets its pictures before handing it
 * over. Download starts a routine on the controller, which runs these steps in turn and clears
 * running at the end. The callback comes at most once; a failed step brings no callback, only
 * running going back to false.
 */
using System.Collections;

namespace QorCommon.Crosspromo.Connection;

/// Fetches one campaign with its pictures for the single-icon controller.
public class CrosspromoConnectionDownload : CrosspromoConnection
{
    public delegate void OnDefinitionDownloaded(CrosspromoDefinition definition);

    public readonly CrosspromoPictureDownload pictures;

    public string containerUrl => pictures.containerUrl;
    public string containerFilePath => pictures.containerFilePath;
    public string backgroundUrl => pictures.backgroundUrl;
    public string backgroundFilePath => pictures.backgroundFilePath;

    public CrosspromoConnectionDownload(string gamename, string homeURL, string playerId, string containerFilePath, string backgroundFilePath)
        : base(gamename, homeURL, playerId) => pictures = new CrosspromoPictureDownload(containerFilePath, backgroundFilePath);

    public void Download(CrosspromoController owner, OnDefinitionDownloaded callback)
    {
        // Set before the routine starts, so CrosspromoController.AskServerForDefinition sees the
        // download at once and starts no second one.
        running = true;
        owner.StartRoutine(DownloadDefinitionAndDisableRunning(owner, callback));
    }

    private IEnumerator DownloadDefinitionAndDisableRunning(CrosspromoController owner, OnDefinitionDownloaded callback)
    {
        yield return DownloadDefinition(owner, callback);
        // Reached after an early end too, and only once the callback has returned.
        running = false;
    }

    private IEnumerator DownloadDefinition(CrosspromoController owner, OnDefinitionDownloaded callback)
    {
        string? answer = null;
        yield return ReadAnswer(CreateCrosspromoRequest("view"), text => answer = text);
        if (answer == null || !CrosspromoDefinition.TryParseFromJSON(answer, out var definition)) yield break;
        // Stays false when Fill gives up, for instance on an invalid campaign.
        var ready = false;
        yield return pictures.Fill(definition!, owner, () => ready = true);
        if (ready) callback(definition!);
    }
}
