/*
 * Requests several campaigns in one call and delivers each as soon as its pictures are ready.
 * Download starts a routine on the controller that reads the answer once, then parses it again for
 * each index and fills the pictures before the next entry begins. The entries share one picture
 * downloader, so its links are those of the latest fill. The running flag spans the whole batch,
 * callbacks included.
 */
using System.Collections;

namespace QorCommon.Crosspromo.Connection;

/// Fetches a batch of campaigns for the multi-icon controller and hands them over one by one, in answer order.
public class MultiCrosspromoConnectionDownload : MultiCrosspromoConnection
{
    public delegate void OnDefinitionDownloaded(MultiCrosspromoDefinition definition);

    public readonly CrosspromoPictureDownload pictures;

    public string containerUrl => pictures.containerUrl;
    public string containerFilePath => pictures.containerFilePath;
    public string backgroundUrl => pictures.backgroundUrl;
    public string backgroundFilePath => pictures.backgroundFilePath;

    public MultiCrosspromoConnectionDownload(string gamename, string homeURL, string playerId, string containerFilePath, string backgroundFilePath)
        : base(gamename, homeURL, playerId) => pictures = new CrosspromoPictureDownload(containerFilePath, backgroundFilePath);

    public void Download(MultiCrosspromoController owner, OnDefinitionDownloaded callback)
    {
        running = true;
        owner.StartRoutine(DownloadDefinitionAndDisableRunning(owner, callback));
    }

    private IEnumerator DownloadDefinitionAndDisableRunning(MultiCrosspromoController owner, OnDefinitionDownloaded callback)
    {
        yield return DownloadDefinitions(owner, callback);
        running = false;
    }

    private IEnumerator DownloadDefinitions(MultiCrosspromoController owner, OnDefinitionDownloaded callback)
    {
        string? answer = null;
        // Tags and amount are taken from the controller at this moment; later tag changes do not
        // affect this request.
        yield return ReadAnswer(CreateCrosspromoViewRequest("viewBatch", owner.tags, owner.crosspromoAmount), text => answer = text);
        if (answer == null) yield break;
        // The amount is read again before each entry: a new show may have changed it meanwhile.
        for (var i = 0; i < owner.crosspromoAmount; i++)
        {
            // An entry that cannot be read ends the batch: if index 2 fails, the campaigns at 0
            // and 1 have already been delivered and none follows.
            if (!MultiCrosspromoDefinition.TryParseFromJSON(answer, out var definition, i, true)) yield break;
            var ready = false;
            yield return pictures.Fill(definition!, owner, () => ready = true);
            // A campaign whose pictures give up also ends the batch instead of being skipped.
            if (!ready) yield break;
            callback(definition!);
        }
    }
}
