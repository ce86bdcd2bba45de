/*
 * Runs the settings screen as a state on the state machine's stack. StartState hands its handlers
 * to the connector, then brings the labels and the garage button in line with the current values.
 * The sound and units handlers change the shared setting first and then redraw their label from
 * it, so the label follows what was kept. The other handlers push or pop states.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Gameplay.Audio;
using States;

namespace TrafficRacer;

/// The racer's own settings over whatever runs: sound, units, the control settings and, opened from a run's pause,
/// the way to the garage.
public class SettingsState : MinigameUIState<SettingsStateConnector>
{
    public SettingsStateStartParameter? startParameter;

    /// <summary>
    /// A missing start parameter, or one of another type, hides the garage button.
    /// </summary>
    public bool allowGarageButton => startParameter?.allowGarageButton == true;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        this.startParameter = startParameter as SettingsStateStartParameter;
        var view = connector!;
        view.onSoundSettingsButtonClicked = OnSoundButton;
        view.onUnitsButtonClicked = OnUnits;
        view.onControlsButtonClicked = OnControls;
        view.onGarageButtonClicked = OnGarage;
        // Cleared first, because a second start on the same view would otherwise add a second
        // listener and one click would pop two states.
        view.closeButton?.OnClick.RemoveAllListeners();
        view.closeButton?.OnClick.AddListener(() => Machine?.PopState());
        ShowSound();
        ShowUnits();
        view.garageButton?.GameObject.SetActive(allowGarageButton);
    }

    private static MixersManager? Mixers => Manager.GetIfPresent<MixersManager>();

    public void OnSoundButton()
    {
        // Without a mixers manager nothing is toggled, and ShowSound then reads as sound on.
        if (Mixers is { } mixers) mixers.mainMuted = !mixers.mainMuted;
        ShowSound();
    }

    private void ShowSound()
    {
        if (connector?.soundText == null) return;
        var muted = Mixers?.mainMuted == true;
        connector.soundText.Value = (muted ? TranslationsManager.Translate("settings.sound.off", "sound off") : TranslationsManager.Translate("settings.sound.on", "sound on")).ToUpperInvariant();
    }

    /// Switches between metric and imperial units.
    public void OnUnits()
    {
        // Any value other than METRIC becomes METRIC, so one press also brings an unknown stored
        // value back to a known one.
        TrafficGlobalData.units = TrafficGlobalData.units == Units.METRIC ? Units.IMPERIAL : Units.METRIC;
        ShowUnits();
    }

    // A stored value that is neither leaves the text as it is.
    private void ShowUnits()
    {
        if (connector?.unitsText is not { } text) return;
        var units = TrafficGlobalData.units;
        if (units == Units.IMPERIAL) text.Value = TranslationsManager.Translate("settings.units.imperial", "imperial units").ToUpperInvariant();
        else if (units == Units.METRIC) text.Value = TranslationsManager.Translate("settings.units.metric", "metric units").ToUpperInvariant();
    }

    public void OnControls() => Machine?.PushState<ControlSettingsState>();

    /// From a run: out of it, to the garage.
    public void OnGarage()
    {
        // This screen leaves the stack before the run is told to exit; if no gameplay state is
        // found, the pop is all that happens.
        Machine?.PopState();
        GameplayState.Machine?.GetStateInstance<GameplayState>()?.Exit();
    }
}
