/*
 * Takes a list of icon slots through a cycle of download, show and replace. TryToShowIcons clears
 * the old slots, creates new ones from the pivots and asks for campaigns; OnDefinitionDownloaded
 * receives them one at a time and AddRunningInstance puts each into the first free slot. Update
 * replaces campaigns whose time is up, while a tapped slot calls ReloadRunningInstance itself. The
 * gamename, crosspromoUrl and playerId must be set before the first request, since the connections
 * are built from them.
 */
using System.Globalization;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;
using QorCommon.Crosspromo.Connection;

namespace QorCommon.Crosspromo;

/// Shows several promotion icons at once, one per pivot, filled from one batch of campaigns.
public class MultiCrosspromoController : CrosspromoControllerBase<MultiCrosspromoController>
{
    public int crosspromoAmount;
    public string[]? tags;
    /// <summary>
    /// Written by a slot's tap handler before it runs the click callback.
    /// </summary>
    public long clickedBannerId;
    public List<MultiCrosspromoDefinition?> definitions = [];
    /// <summary>
    /// Freed slots stay in the list and are refilled in place, so a new campaign appears at the
    /// same position.
    /// </summary>
    public List<RunningCrosspromoInstance?> runningInstances = [];
    public MultiCrosspromoConnectionDownload? connectionDownload;
    public MultiCrosspromoConnectionClick? connectionClick;
    public MultiCrosspromoConnectionShow? connectionShow;

    public bool definitionsDownloaded => definitions.Count > 0 && definitions.All(d => d != null);

    /// Every slot exists and has started (true for no slots).
    public bool InstancesWaitingToBeReloaded() => runningInstances.All(i => i is { started: true });

    public override void Init() => definitions = [];

    public void TryToShowIcons(IReadOnlyList<RectTransform?> pivotRectTransforms, bool xButtonEnabled, string[]? tags, int amount, string headerText,
        CrosspromoShowCallback? additionalOnShowCallback, CrosspromoClickCallback? additionalOnClickCallback, int animatorIndex)
    {
        // There are never more slots than pivots: 3 pivots and an amount of 5 give 3.
        crosspromoAmount = Math.Min(pivotRectTransforms.Count, amount);
        this.tags = tags;
        DisposeRunningInstances();
        for (var i = 0; i < crosspromoAmount; i++)
        {
            var pivot = pivotRectTransforms[i];
            if (pivot == null)
            {
                Log.Warning(NULL_PIVOT);
                return;
            }
            runningInstances.Add(new RunningCrosspromoInstance(IconConfig(pivot.GetComponentInParent<Canvas>(), UIUtils.GetPercentPosOnScreen(pivot),
                xButtonEnabled, headerText, additionalOnShowCallback, additionalOnClickCallback, animatorIndex), this));
        }
        // Clearing the old slots has already asked once; while that request runs, this call does
        // nothing.
        AskServerForDefinitions();
    }

    public void DisposeRunningInstances()
    {
        foreach (var instance in runningInstances) instance?.Dispose();
        runningInstances.Clear();
        definitions.Clear();
        AskServerForDefinitions();
    }

    public void AskServerForDefinitions()
    {
        // One batch runs at a time, and its campaigns go to whichever slots are free when they
        // arrive.
        if (connectionDownload is { running: true }) return;
        connectionDownload = new MultiCrosspromoConnectionDownload(gamename, crosspromoUrl, playerId, containerFilePath, backgroundFilePath);
        connectionDownload.Download(this, OnDefinitionDownloaded);
    }

    public void OnDefinitionDownloaded(MultiCrosspromoDefinition d)
    {
        definitions.Add(d);
        if (d.containerSprite != null) containerSprite = d.containerSprite;
        if (d.backgroundSprite != null) backgroundSprite = d.backgroundSprite;
        AddRunningInstance(d);
    }

    public void AddRunningInstance(MultiCrosspromoDefinition d)
    {
        var slot = runningInstances.FirstOrDefault(i => i is { isAvaliable: true });
        // A campaign beyond the free slots stays in definitions but is neither shown nor reported
        // as shown.
        if (slot == null) return;
        // Checked before the slot is touched, so a bad id leaves it free for the next campaign.
        if (!long.TryParse(d.bannerId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bannerId))
        {
            Log.Warning("Crosspromo: campaign with a banner id that is no number skipped: " + d.bannerId);
            return;
        }
        slot.bannerId = bannerId;
        slot.StartWithDefinition(d);
        connectionShow = new MultiCrosspromoConnectionShow(gamename, crosspromoUrl, playerId, bannerId);
        connectionShow.Show(this);
    }

    public override void CrosspromoClicked()
    {
        if (connectionClick is { running: true }) return;
        connectionClick = new MultiCrosspromoConnectionClick(gamename, crosspromoUrl, playerId);
        connectionClick.Click(this);
    }

    public void ReloadRunningInstance(RunningCrosspromoInstance instance)
    {
        instance.Dispose();
        // A freed slot keeps its past time; without a pause it would ask again at every check until refilled.
        instance.reloadTime = Time.RealtimeSinceStartup + RunningCrosspromoInstance.RELOAD_BACKOFF_SECONDS;
        definitions.Clear();
        AskServerForDefinitions();
    }

    protected override void Update()
    {
        // Nothing is replaced until every slot has been filled once; a freed slot still counts as
        // started, so from then on time alone decides.
        if (runningInstances.Count == 0 || !InstancesWaitingToBeReloaded()) return;
        // The close button sets a slot's reloadTime to 0, which makes it due at the next check.
        foreach (var instance in runningInstances.ToArray())
            if (instance!.HasToBeReloaded()) ReloadRunningInstance(instance);
    }
}
