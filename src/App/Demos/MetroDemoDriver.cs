using Minigames.Trains;
using Platform.UI;

namespace App.Demos;

/// <summary>Plays the metro run as a player would, through the HUD: full throttle once boarded, the turn button
/// tapped when it shows, the throttle shut in time to stop on the platform, and Continue on the popup.</summary>
public sealed class MetroDemoDriver : Behaviour
{
    private const float Throttle = 0.8f;
    // Far enough out to brake to a standstill on the platform from the demo's speed.
    private const float BrakeAt = 27f;
    // The turn button is tapped once this much of its window is left, so it is seen waiting first.
    private const float TapWhenLeft = 0.5f;
    // Frames the end popup stays up before Continue, so its pay is seen.
    private const int PopupFrames = 40;
    private int popupAt = -1;
    private bool snapped;
    private int runs;

    protected override void Update()
    {
        if (TrainMinigameManager.get is not { trainController: { initialized: true } train, chunkManager: { } chunks, ui: { } hud }) return;
        DemoCheckpoints.Reach("train made");
        if (!snapped && GameObject.FindFirstObjectByType<MetroTrainCamera>() is { } camera)
        {
            camera.Snap();
            snapped = true;
        }
        if (train.canMove) DemoCheckpoints.Reach("boarded");
        if (train.speed > 0) DemoCheckpoints.Reach("train running");
        if (chunks.spawnedChunks.Exists(chunk => chunk == null)) DemoCheckpoints.Reach("section behind removed");
        hud.inputSlider!.Value = chunks.DistanceLeft < BrakeAt ? 0f : Throttle;
        foreach (var (holder, button, window) in new[] { hud.GetQteController(true), hud.GetQteController(false) })
        {
            if (holder is not { ActiveSelf: true } || button == null) continue;
            DemoCheckpoints.Reach("turn button shown");
            if (window is { Value: > TapWhenLeft }) continue;
            button.OnClick.Invoke();
            DemoCheckpoints.Reach("turn button tapped");
        }
        if (GameObject.FindObjectsByType<TrainProperStopMarker>().Any(marker => marker.stoppedHere) && !train.canMove) DemoCheckpoints.Reach("stopped at the platform");
        if (hud.endPopup is { GameObject.ActiveSelf: true } popup && popup.rewardCount?.Value is { Length: > 1 } coins && coins != "+0")
        {
            DemoCheckpoints.Reach("run paid");
            if (popupAt < 0) popupAt = Time.FrameCount;
            // Pictured just before Continue, which closes it.
            if (Time.FrameCount - popupAt == PopupFrames - DemoPicture.Settle && runs == 0) DemoPicture.Take();
            // A run whose track brought no turn is followed by another, till the turn button has been tapped.
            if (Time.FrameCount - popupAt == PopupFrames && (runs++ == 0 || !DemoCheckpoints.Reached.Contains("turn button tapped")))
                popup.continueButton!.OnClick.Invoke();
        }
        else popupAt = -1;
        if (runs > 0 && train.canMove && train.speed > 0) DemoCheckpoints.Reach("next run");
    }
}
