using Common.Managers.States.UI;
using Platform.UI;

namespace TrafficRacer;

/// The racer's settings: sound on or off, the units, the way to the controls and, from a run, to the garage.
public class SettingsStateConnector : UIConnector
{
    public Button? soundSettingsButton;
    public Button? unitsButton;
    public Button? controlsButton;
    public Button? garageButton;
    public Button? closeButton;
    public Text? soundText;
    public Text? unitsText;
    public Action? onUnitsButtonClicked;
    public Action? onSoundSettingsButtonClicked;
    public Action? onControlsButtonClicked;
    public Action? onGarageButtonClicked;

    protected override void Awake()
    {
        soundSettingsButton?.OnClick.AddListener(() => onSoundSettingsButtonClicked?.Invoke());
        unitsButton?.OnClick.AddListener(() => onUnitsButtonClicked?.Invoke());
        controlsButton?.OnClick.AddListener(() => onControlsButtonClicked?.Invoke());
        garageButton?.OnClick.AddListener(() => onGarageButtonClicked?.Invoke());
    }
}
