using Common.Managers;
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
    /// The lesson's title and text, worded for cars or for the jet ski's water.
    public TranslateText? tutorialTitle;
    public TranslateText? tutorialBody;
    public GameUI.TopBarController? topBar;
    public Action<BaseEventData>? onWheelieButtonDown, onWheelieButtonUp;
    public Action? onTutorialDone;

    /// The wheelie button calls the callbacks the run hands over; wiring it again replaces the old entries.
    public void WireupTriggers()
    {
        if (WheeileButton is not { } wheelie) return;
        wheelie.For(EventTriggerType.PointerDown).RemoveAllListeners();
        wheelie.For(EventTriggerType.PointerUp).RemoveAllListeners();
        wheelie.For(EventTriggerType.PointerDown).AddListener(data => onWheelieButtonDown?.Invoke(data));
        wheelie.For(EventTriggerType.PointerUp).AddListener(data => onWheelieButtonUp?.Invoke(data));
    }

    public void SetDistanceText(float distance)
    {
        if (distanceText != null) distanceText.Value = GameOverStateConnector.Distance(distance);
    }

    public void SetMoneyText(int moneyCount)
    {
        if (moneyText != null) moneyText.Value = moneyCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// The lesson over the run, its controls put away until it is read.
    public void ShowTutorialText()
    {
        TutorialText?.SetActive(true);
        GameUI?.SetActive(false);
    }

    public void HideTutorial()
    {
        TutorialText?.SetActive(false);
        GameUI?.SetActive(true);
    }

    /// The lesson as the race on water words it: boats, no brakes and no motorbike.
    public void WordLessonForWater()
    {
        Reword(tutorialTitle, "jetski.tutorial.title", WaterTitle);
        Reword(tutorialBody, "jetski.tutorial.text", WaterText);
    }

    public const string WaterTitle = "HOW TO RIDE";
    public const string WaterText = "Hold the left or right half of the screen, or the arrow keys or A and D, to steer between the boats. "
        + "Hold Space to slow down. Pass boats closely for bonus coins and pick up nitro, fuel and repairs.";

    private static void Reword(TranslateText? caption, string key, string text)
    {
        if (caption == null) return;
        (caption.translationKey, caption.defaultText) = (key, text);
        caption.ForceRefresh();
    }

    protected override void Awake()
    {
        TutorialDoneButton?.OnClick.AddListener(() => onTutorialDone?.Invoke());
        DisableFuel();
    }

    // A racer sold without fuel has no tank, so its bar would stand full all run.
    public void DisableFuel()
    {
        if (fuelBar != null && !Minigames.Racing.GameConfig.allowedUpgrades.Contains(Cars.Upgrades.FUEL)) Destroy(fuelBar.GameObject);
    }
}
