using DragMinigame;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Races as a player would, through the HUD's buttons: skips the intro at the second shot, feathers the pedal
/// to launch with the needle in the green, shifts in the green, and lights the nitro once in third gear.</summary>
public sealed class DragDemoDriver : Behaviour
{
    // The middle of the street car's green at the line and at each shift.
    private const float LaunchRevs = 6f;
    private const float ShiftRevs = 6.5f;

    private const float ReadSeconds = 1;

    private bool pedalDown;
    private float stepShownAt = float.NaN;

    protected override void Update()
    {
        if (DragRacingGameManager.dragRacingManagerInstance is not { gameIsInit: true, dragRacingPlayerController: { } car } race) return;
        var hud = race.dragRacingUIController;
        var keys = race.GetComponent<DragRaceKeys>();
        string shot = CameraRig.Instance?.ActiveShot?.Name ?? "";
        if (shot.Contains("Showcase", StringComparison.Ordinal)) DemoCheckpoints.Reach("intro shot");
        if (shot == "Showcase 2" && hud is { SkipIntroVisible: true })
        {
            hud.skipIntroButton!.OnClick.Invoke();
            DemoCheckpoints.Reach("intro skipped");
        }
        // A lesson step is read for a moment before it is acted on, as a player would; it holds the game's clock.
        if (race.isShowingTutorialStep)
        {
            if (float.IsNaN(stepShownAt)) stepShownAt = Time.UnscaledElapsed;
            DemoCheckpoints.Reach("lesson step shown");
            if (Time.UnscaledElapsed - stepShownAt < ReadSeconds) return;
        }
        else stepShownAt = float.NaN;
        switch (race.gameState)
        {
            case DragGameManager.GameState.Start:
                if (race.pushedGas) DemoCheckpoints.Reach("countdown");
                Feather(keys?.pedal, car.currentShiftProgress < LaunchRevs);
                break;
            case DragGameManager.GameState.Race:
                DemoCheckpoints.Reach("launched");
                Feather(keys?.pedal, false);
                // The lesson stops the race as the needle enters the green; a player shifts on its prompt.
                if (car.currentShiftProgress >= ShiftRevs || race.isShowingTutorialStep) keys?.gear?.Press();
                if (race.perfectShiftCount > 0) DemoCheckpoints.Reach("shifted in the green");
                if (car.shiftController is { currentTransfer: >= 3 } && !car.isBoost) keys?.nitro?.Press();
                if (car.isBoost) DemoCheckpoints.Reach("nitro lit");
                break;
            case DragGameManager.GameState.Finish:
                DemoCheckpoints.Reach("crossed the line");
                if (shot == "End") DemoCheckpoints.Reach("end shot");
                if (hud?.uiParent is { ActiveSelf: false }) DemoCheckpoints.Reach("HUD gone for the summary");
                break;
        }
    }

    private void Feather(StartButton? pedal, bool down)
    {
        if (pedal == null || down == pedalDown) return;
        pedalDown = down;
        if (down) pedal.Press();
        else pedal.Release();
    }
}
