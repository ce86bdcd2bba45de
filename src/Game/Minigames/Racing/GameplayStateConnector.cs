using Common.GameUI;
using Common.Managers.States.UI;
using Minigames.Racing;
using Platform.UI;

namespace TrafficRacer;

/// The view of the traffic racer's run: the press area, the bars, the distance, the steering hints, the overtake
/// pop-ups, the wheelie button, the first run's lesson and the top bar.
public class GameplayStateConnector : UIConnector
{
    /// Fade out over the first seconds of a run steered by the screen's halves.
    public List<GameObject> tutorialObjects = [];
    /// One overtake's coins; it moves and goes by itself.
    public GameObject? bonusGoldTemplate;
    public GameObject? TutorialText;
    /// The run's own controls, out of the way while the lesson is read.
    public GameObject? GameUI;
    public SimpleRepeatButton? inputArea;
    public SpriteBar? healthBar;
    public Slider? fuelBar;
    public Text? distanceText;
    public Text? countdownText;
    public Text? moneyText;
    public GameObject? boostVignette;
    public Image? boostFlash;
    public EventTrigger? WheeileButton;
    public Button? TutorialDoneButton;
    public GameUI.TopBarController? topBar;
    public Action? onTutorialDone;

    // A racer sold without fuel has no tank, so its bar would stand full all run.
    protected override void Awake()
    {
        TutorialDoneButton?.OnClick.AddListener(() => onTutorialDone?.Invoke());
        if (fuelBar != null && !Minigames.Racing.GameConfig.allowedUpgrades.Contains(Cars.Upgrades.FUEL)) Destroy(fuelBar.GameObject);
    }
}
