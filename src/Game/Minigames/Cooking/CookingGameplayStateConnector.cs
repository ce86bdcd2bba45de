using Common.GameUI;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The restaurant's play screen: customers and seconds left, earnings against the goal, the special customer's bar,
/// the pause button and the kitchen's tap area.
public class CookingGameplayStateConnector : UIConnector
{
    public Text? clientsLeft, timeLeft, currentEarnings, goalEarnings;
    public Slider? specialProgressSlider;
    public GameObject? ActivateOnSliderFill;
    public Platform.Audio.AudioSource? audioSource;
    public Image? borderSprite;
    public SimpleRepeatButton? inputButton;
    public Button? pauseButton;
    public GameObject? orderPanelTemplate;
    public GameObject? infoPanelTemplate;
    public Action? onPauseButton;

    protected override void Awake() => pauseButton?.OnClick.AddListener(() => onPauseButton?.Invoke());
}
