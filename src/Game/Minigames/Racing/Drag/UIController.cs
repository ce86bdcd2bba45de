/*
 * Turns calls from the race and its lesson into changes on the HUD's widgets, skipping widgets
 * that are not set. Init comes first: it looks up the game manager, the rating's text component
 * and the lesson text's transform, which the exit button, the rating's colour and the mirrored
 * window rely on. A rating then passes through RatingText for its key, fallback and colour, and
 * SetText applies them. TutorialController hands each lesson step to SetTutorialUI, which only
 * places the window.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace DragMinigame;

/// The drag game's HUD: the countdown, the rating of each launch and shift, the exit button and the lesson's window.
public class UIController : Behaviour
{
    public GameObject? uiParent;
    public Text? countdownText;
    public TranslateText? shiftRatingTranslateText;
    public Text? shiftRatingText;
    public Button? exitButton;
    public Text? tutorialText;
    public RectTransform? tutorialWindowTransform;
    public RectTransform? tutorialTextTransform;
    public DragGameManager? gameManager;

    public static readonly Color Green = new(0.3f, 0.85f, 0.35f, 1f);
    public static readonly Color Yellow = new(0.98f, 0.82f, 0.2f, 1f);
    public static readonly Color Red = new(0.92f, 0.25f, 0.2f, 1f);

    public virtual void Init()
    {
        gameManager = GetComponent<DragGameManager>();
        shiftRatingText = shiftRatingTranslateText?.GetComponent<Text>();
        tutorialTextTransform = tutorialText?.RectTransform;
        // The lookups above come before this return, so a HUD without an exit button still gets
        // them.
        if (exitButton == null) return;
        // Cleared first, so that a second Init does not make one click call ExitGame twice.
        exitButton.OnClick.RemoveAllListeners();
        exitButton.OnClick.AddListener(() => gameManager?.ExitGame(null));
    }

    public virtual void ShowSwitchInfo(DragPlayerController.ShiftRating rating)
    {
        var (key, text, color) = RatingText(rating);
        SetText(shiftRatingTranslateText, shiftRatingText, key, text, color);
    }

    /// <summary>
    /// Any rating other than PERFECT or GOOD falls to the last arm and reads as bad.
    /// </summary>
    public static (string Key, string Text, Color Color) RatingText(DragPlayerController.ShiftRating rating) => rating switch
    {
        DragPlayerController.ShiftRating.PERFECT => ("perfect", "Perfect!", Green),
        DragPlayerController.ShiftRating.GOOD => ("good", "Good", Yellow),
        _ => ("bad", "Bad", Red),
    };

    public virtual void SetText(TranslateText? translateText, Text? textComponent, string key, string defaultText, Color color)
    {
        if (translateText != null)
        {
            // Key and fallback are both set before RefreshNow, so the refresh works from the new
            // pair.
            translateText.defaultText = defaultText;
            translateText.translationKey = key;
            translateText.RefreshNow();
        }
        if (textComponent != null) textComponent.Color = color;
    }

    public virtual void UpdateShiftUI(int gear) { }

    public void StartCountDown() => countdownText?.GameObject.SetActive(true);

    public void StopCountDown() => countdownText?.GameObject.SetActive(false);

    public void UpdateCountDown(int time)
    {
        if (countdownText != null) countdownText.Value = time.ToString(CultureInfo.InvariantCulture);
    }

    public void HideUi() => uiParent?.SetActive(false);

    /// Gone from the crossing on: leaving then would drop the prize the summary is about to pay.
    public void HideExit() => exitButton?.GameObject.SetActive(false);

    /// The window goes where the step says; a flipped step mirrors it, the text flipped back to stay readable.
    public void SetTutorialUI(TutorialController.TutorialStep step)
    {
        if (tutorialWindowTransform == null) return;
        tutorialWindowTransform.GameObject.SetActive(true);
        // A step without an anchor leaves the window where it last stood.
        if (step.anchor != null) tutorialWindowTransform.Position = step.anchor.Position;
        if (!step.flipX) return;
        tutorialWindowTransform.LocalScale = Mirror(tutorialWindowTransform.LocalScale);
        if (tutorialTextTransform != null) tutorialTextTransform.LocalScale = Mirror(tutorialTextTransform.LocalScale);
    }

    /// <summary>
    /// Fills in the words separately, since SetTutorialUI does not read the step's key or default
    /// text.
    /// </summary>
    public void SetTutorialText(string key, string defaultText)
    {
        if (tutorialText != null) tutorialText.Value = TranslationsManager.Translate(key, defaultText);
    }

    /// <summary>
    /// Only the window goes; the step index moves on in TutorialController.HideTutorial.
    /// </summary>
    public void HideTutorial() => tutorialWindowTransform?.GameObject.SetActive(false);

    /// <summary>
    /// Negates X alone, so the size is kept: (2, 1, 1) becomes (-2, 1, 1).
    /// </summary>
    private static Vector3 Mirror(Vector3 scale) => new(-scale.X, scale.Y, scale.Z);
}
