using Cars;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Storage;
using States;

namespace TrafficRacer;

/// How the player steers and which camera rides along: shown from the stored choices, and every change stored at
/// once; apply only closes the screen.
public class ControlSettingsState : MinigameUIState<ControlSettingsStateConnector>
{
    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        // Shown before the callbacks are handed over, so showing stores nothing.
        // The stored values as they stand: one no scheme has shows no toggle on.
        view.currentMode = Prefs.GetInt(TrafficGlobalData.STEERING_KEY, 0);
        view.CurrentCameraMode = Prefs.GetInt(TrafficGlobalData.CAMERA_KEY, 0);
        view.onSettingsModeChanged = OnModeChanged;
        view.onSettingsCameraChanged = OnCameraChanged;
        view.onApplyButton = OnApply;
    }

    public void OnModeChanged(int newMode) => TrafficGlobalData.steeringMode = (SteeringMode)newMode;

    public void OnCameraChanged(int newMode) => TrafficGlobalData.cameraMode = (CameraMode)newMode;

    public void OnApply() => Machine?.PopState();

    public void OnReturn() => OnApply();
}
