/*
 * Wires the metro HUD to the running game. Start hooks up the throttle, the popup buttons and the
 * end-of-run event; Update then copies mood, speed and distance into the widgets each frame. When
 * a run ends, the popup opens with the rewards, and its buttons leave through the manager, show a
 * rewarded ad, or hide the popup and raise the restart event. Widgets, manager and train may be
 * missing, and the part that needs them is then skipped.
 */
using Common.Managers;
using Common.Statistics;
using Gameplay;
using Platform.UI;
using UEM;

namespace Minigames.Trains;

/// The metro HUD: the throttle, the passengers' mood, speed and limit, the distance to the station, the turn buttons
/// and the popup at the end of each run.
public class TrainMinigameUI : Behaviour
{
    public const string SpeedKey = "metro.speed";
    public const string LimitKey = "metro.speed.limit";
    public const string DistanceKey = "metro.distance.left";

    public Slider? inputSlider;
    public Slider? happinessSlider;
    public GameObject? leftQteObject;
    public Button? leftQteButton;
    public Slider? leftQteSlider;
    public GameObject? rightQteObject;
    public Button? rightQteButton;
    public Slider? rightQteSlider;
    public Text? currentSpeedText;
    public Text? speedLimitText;
    public Text? distanceLeftText;
    public Text? passengerCountText;
    public GameObject? speedingInfoSceneObject;
    public TrainMinigameEndPopup? endPopup;
    /// <summary>
    /// Used for display only: at 9, a speed of 5 units shows as 45 KM/H, while the speeding check
    /// compares raw units.
    /// </summary>
    public float kphPerUnit = 9f;

    private static TrainMinigameManager? Metro => TrainMinigameManager.get;

    protected override void Start()
    {
        if (inputSlider != null)
        {
            inputSlider.Value = 0f;
            inputSlider.OnValueChanged.AddListener(value =>
            {
                if (Metro?.trainController is { } train) train.inputValue = value;
            });
        }
        // The slider was reset before its listener was added, so the train's own input has to be
        // zeroed here.
        if (Metro?.trainController is { } driven) driven.inputValue = 0f;
        if (passengerCountText != null) passengerCountText.Value = (Metro?.currentTrain?.PassengerCount ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        endPopup?.GameObject.SetActive(false);
        // Registered ahead of the early return below, and paired with the Forget in OnDestroy.
        MetroEvents.Listen<TrainMinigameEndedEvent>(OnTransportEnded);
        if (endPopup == null) return;
        endPopup.exitButton?.OnClick.AddListener(OnExitButton);
        endPopup.doubleRewardButton?.OnClick.AddListener(OnDoubleButton);
        endPopup.continueButton?.OnClick.AddListener(OnContinueButton);
    }

    protected override void OnDestroy() => MetroEvents.Forget<TrainMinigameEndedEvent>(OnTransportEnded);

    protected override void Update()
    {
        if (happinessSlider != null && Metro?.happinessController is { } passengers) happinessSlider.Value = passengers.currentHappiness;
        UpdateSpeedInfo();
    }

    public (GameObject? Holder, Button? Button, Slider? Slider) GetQteController(bool leftTurn) =>
        leftTurn ? (leftQteObject, leftQteButton, leftQteSlider) : (rightQteObject, rightQteButton, rightQteSlider);

    public void UpdateSpeedInfo()
    {
        if (Metro is not { trainController: { } train } metro) return;
        var section = train.currentChunk;
        // No section counts as no limit; a true value also proves section non-null for the
        // section! uses below.
        var limited = section is { hasSpeedLimit: true };
        if (currentSpeedText != null) currentSpeedText.Value = SpeedText(Translate(SpeedKey, "SPEED :"), train.speed * kphPerUnit);
        if (speedLimitText != null)
            speedLimitText.Value = limited ? SpeedText(Translate(LimitKey, "LIMIT :"), section!.speedLimit * kphPerUnit) : Translate(LimitKey, "LIMIT :") + " - KM/H";
        // The comparison is strict, so driving exactly at the limit shows no warning.
        speedingInfoSceneObject?.SetActive(limited && train.speed > section!.speedLimit);
        // A hundred track units make one KM: 1250 in total with 400 travelled shows 8.5 KM.
        if (distanceLeftText != null && metro.chunkManager is { } chunks)
            distanceLeftText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1:0.0} KM", Translate(DistanceKey, "DISTANCE LEFT:"), (chunks.TotalTrackLength - chunks.TravelledDistance) / 100f);
    }

    public void OnExitButton() => Metro?.ExitGame(null);

    public void OnContinueButton()
    {
        endPopup?.GameObject.SetActive(false);
        MetroEvents.Raise(new TrainMinigameRestartedEvent(), this);
    }

    /// <summary>
    /// Nothing is claimed unless the callback reports the ad as watched. The button is hidden after
    /// the claim and the popup's figures are replaced with those of GetRewards(true);
    /// OnTransportEnded brings the button back for the next run.
    /// </summary>
    public void OnDoubleButton() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
    {
        if (!watched || Metro is not { } metro) return;
        metro.ClaimRewards();
        endPopup?.doubleRewardButton?.GameObject.SetActive(false);
        var (reward, bonus) = metro.GetRewards(true);
        endPopup?.SetTexts(reward, bonus);
    }, null, "Rewarded");

    private void OnTransportEnded(EventContext _)
    {
        if (endPopup == null || Metro is not { } metro) return;
        endPopup.GameObject.SetActive(true);
        var (reward, bonus) = metro.GetRewards(false);
        endPopup.SetTexts(reward, bonus);
        endPopup.doubleRewardButton?.GameObject.SetActive(true);
    }

    /// <summary>
    /// The format rounds to whole numbers, so 44.6 reads "45 KM/H"; the invariant culture keeps the
    /// output the same in each locale.
    /// </summary>
    public static string SpeedText(string label, float kph) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1:0.} KM/H", label, kph);

    private static string Translate(string key, string fallback) => TranslationsManager.Translate(key, fallback);
}
