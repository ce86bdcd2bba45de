/*
 * Keeps at most one icon instance and one campaign held in definition, and runs the downloads that
 * feed them. A show starts at once if a campaign is held; otherwise the instance waits until
 * OnDefinitionDownloaded starts it. A tap, or Update finding that the instance is due, replaces
 * the icon by a waiting one with the same config and asks for another campaign. Disposing also
 * asks for one, but leaves no instance.
 */
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;
using QorCommon.Crosspromo.Connection;

namespace QorCommon.Crosspromo;

/// Shows one promotion icon at a time, fetching the next campaign ahead so a new show can start at once.
public class CrosspromoController : CrosspromoControllerBase<CrosspromoController>
{
    public CrosspromoDefinition? definition;
    public RunningCrosspromoInstance? runningInstance;
    public CrosspromoConnectionDownload? connectionDownload;
    public CrosspromoConnectionClick? connectionClick;

    public bool definitionDownloaded => definition != null;
    /// <summary>
    /// Both this and the next property are false when there is no instance.
    /// </summary>
    public bool instanceWaitingToBeStarted => runningInstance is { started: false };
    public bool instanceWaitingToBeReloaded => runningInstance is { started: true };

    public override void Init() => definition = null;

    public void TryToShowIcon(RectTransform? pivotRectTransform, bool xButtonEnabled, string headerText,
        CrosspromoShowCallback? additionalOnShowCallback, CrosspromoClickCallback? additionalOnClickCallback, int animatorIndex)
    {
        if (pivotRectTransform == null)
        {
            Log.Warning(NULL_PIVOT);
            return;
        }
        // The pivot is reduced to its canvas and a relative screen position here, so the icon does
        // not follow later moves of the pivot.
        TryToShowIcon(pivotRectTransform.GetComponentInParent<Canvas>(), UIUtils.GetPercentPosOnScreen(pivotRectTransform), xButtonEnabled,
            headerText, additionalOnShowCallback, additionalOnClickCallback, animatorIndex);
    }

    public void TryToShowIcon(Canvas? canvas, Vector2 percentPosOnScreen, bool xButtonEnabled, string headerText,
        CrosspromoShowCallback? additionalOnShowCallback, CrosspromoClickCallback? additionalOnClickCallback, int animatorIndex)
    {
        var config = IconConfig(canvas, percentPosOnScreen, xButtonEnabled, headerText, additionalOnShowCallback, additionalOnClickCallback, animatorIndex);
        // Replacing an icon clears definition and starts a download, so the new instance then
        // waits; the second request below finds that download running and does nothing. With no
        // earlier icon, a held campaign is kept and used at once.
        DisposeRunningInstance();
        runningInstance = new RunningCrosspromoInstance(config);
        if (definition != null) runningInstance.StartWithDefinition(definition);
        else AskServerForDefinition();
    }

    /// Removes the icon and fetches the next campaign ahead of the next show.
    public void DisposeRunningInstance()
    {
        if (runningInstance == null) return;
        runningInstance.Dispose();
        definition = null;
        runningInstance = null;
        AskServerForDefinition();
    }

    public void AskServerForDefinition()
    {
        // One download at a time: the running one serves whichever instance is waiting when it
        // ends.
        if (connectionDownload is { running: true }) return;
        connectionDownload = new CrosspromoConnectionDownload(gamename, crosspromoUrl, playerId, containerFilePath, backgroundFilePath);
        connectionDownload.Download(this, OnDefinitionDownloaded);
    }

    public void OnDefinitionDownloaded(CrosspromoDefinition d)
    {
        definition = d;
        // With no instance waiting, the campaign just stays in definition for a later show.
        if (runningInstance == null || runningInstance.started) return;
        // Set before the start, because CrosspromoIconCreator.Spawn reads the container from the
        // controller. A null means nothing new was loaded, so the present picture is kept.
        if (d.containerSprite != null) containerSprite = d.containerSprite;
        if (d.backgroundSprite != null) backgroundSprite = d.backgroundSprite;
        runningInstance.StartWithDefinition(d);
    }

    public override void CrosspromoClicked()
    {
        // A tap during an unfinished report sends no second one, but the icon is still replaced.
        if (connectionClick is not { running: true })
        {
            connectionClick = new CrosspromoConnectionClick(gamename, crosspromoUrl, playerId);
            connectionClick.Click(this);
        }
        ReloadRunningInstance();
    }

    public void ReloadRunningInstance()
    {
        if (runningInstance == null) return;
        var config = runningInstance.config;
        runningInstance.Dispose();
        // Reusing the config keeps place, header and callbacks; the fresh instance is not started
        // and so counts as waiting when the download ends.
        runningInstance = new RunningCrosspromoInstance(config);
        // The campaign just shown must not be used again for the next show.
        definition = null;
        AskServerForDefinition();
    }

    protected override void Update()
    {
        if (runningInstance is { started: true } && runningInstance.HasToBeReloaded()) ReloadRunningInstance();
    }
}
