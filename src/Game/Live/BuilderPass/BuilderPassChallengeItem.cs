/*
 * Fills one challenge card from its asset and its saved record, then animates the progress bar. A
 * finished record takes a shorter path: it shows the finished overlay and is marked as shown,
 * which keeps the challenges tab from spawning it again. A tap on an unfinished card raises an
 * event with the card and its challenge, and the tab answers with the info popup.
 */
using System.Globalization;
using Platform.UI;
using UEM;

namespace BuilderPass;

/// One challenge's card: its picture, progress and pay; a finished challenge shows finished once.
public class BuilderPassChallengeItem : Behaviour
{
    public const float FillTime = 1f;

    public Transform? leftPivot;
    public Transform? rightPivot;
    public Image? Icon;
    public Text? Title;
    public Slider? Progress;
    public Text? ProgressValue;
    public Text? RewardValue;
    public GameObject? activeOverlay;
    public GameObject? FinishedOverlay;
    public Button? button;
    public float initialWait = 0.3f;
    public float requiredSliderValue;
    public BuilderPassChallenge? challenge;

    /// <summary>
    /// Call once per card, because each call adds another click listener.
    /// </summary>
    public void Initialize(BuilderPassChallenge challengeTemplate, BuilderPassActiveChallenge activeChallenge)
    {
        ArgumentNullException.ThrowIfNull(activeChallenge);
        challenge = challengeTemplate;
        button = GameObject.GetComponentInChildren<Button>(true);
        button?.OnClick.AddListener(OnClick);
        if (activeChallenge.IsFinished)
        {
            FinishedOverlay?.SetActive(true);
            activeOverlay?.SetActive(false);
            activeChallenge.SetFinishShown();
            return;
        }
        FinishedOverlay?.SetActive(false);
        activeOverlay?.SetActive(true);
        if (Icon != null) Icon.Sprite = challengeTemplate.GetIcon();
        if (Title != null) Title.Value = challengeTemplate.GetTitle();
        if (Progress != null)
        {
            Progress.MinValue = 0;
            Progress.MaxValue = activeChallenge.RequiredPoints;
        }
        // Must be set before the routine starts, as AnimateSlider uses it both as fill speed and
        // as end value.
        requiredSliderValue = activeChallenge.CurrentPoints;
        if (ProgressValue != null) ProgressValue.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", activeChallenge.CurrentPoints, activeChallenge.RequiredPoints);
        if (RewardValue != null) RewardValue.Value = activeChallenge.CurrencyReward.ToString(CultureInfo.InvariantCulture);
        StartRoutine(AnimateSlider());
    }

    public IEnumerator AnimateSlider()
    {
        if (Progress == null) yield break;
        // Lets the bar stand between whole points while it fills.
        Progress.WholeNumbers = false;
        Progress.Value = 0;
        // Real time is used here and in the loop, so the bar also fills while game time is
        // stopped.
        yield return new WaitForSecondsRealtime(initialWait);
        var value = 0f;
        for (var elapsed = 0f; elapsed < FillTime; elapsed += Time.UnscaledDeltaTime)
        {
            // Adds the target times the frame's seconds: with 40 points and a 0.1 second frame the
            // bar moves by 4, reaching about 40 after one second.
            value += requiredSliderValue * Time.UnscaledDeltaTime;
            Progress.Value = value;
            yield return new WaitForEndOfFrame();
        }
        // Frame times do not add up to exactly one second, so the end value is set outright.
        Progress.Value = requiredSliderValue;
    }

    public void OnClick()
    {
        if (FinishedOverlay != null && FinishedOverlay.ActiveSelf) return;
        UniversalEventsMagistral.Instance.RaiseEvent(new ChallengeClickedEvent(this, challenge), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
