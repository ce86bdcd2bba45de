/*
 * Puts on screen what the race's manager and cars report: gear, time, ratings and records, plus
 * the intro's skip button and fades. Ratings and the record banner share the same two texts and
 * one animation, so whichever is called last is what shows. Fades run as a routine over several
 * frames, with isFading keeping a second one from fighting over the panel.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace DragMinigame;

/// The race's HUD: the gear number, the timer, the dashboard faded in after the intro, the intro's fades and skip
/// button, and the new-record banner.
public class DragRacingUIController : UIController
{
    public Text? currentShiftText;
    public Text? timerText;
    public GameObject? aspectRatioChanger;
    public CanvasGroup? dashboardGroup;
    public Image? fadePanel;
    public ShiftInfoAnimation? shiftfRatingAnimator;
    public TranslateText? shiftTitleTranslateText;
    public Text? shiftTitleText;
    public Button? skipIntroButton;
    public bool isFading;
    public DragRacingGameManager? dragRacingmanager;

    public override void Init()
    {
        base.Init();
        // Read after base.Init, from the base class's gameManager; it stays null if that is
        // another kind of game.
        dragRacingmanager = gameManager as DragRacingGameManager;
        shiftTitleText = shiftTitleTranslateText?.GetComponent<Text>();
        if (skipIntroButton == null) return;
        // Clearing first keeps a repeated Init from stacking handlers, which would skip the intro
        // several times per click. It also drops listeners added elsewhere in code.
        skipIntroButton.OnClick.RemoveAllListeners();
        skipIntroButton.OnClick.AddListener(() => dragRacingmanager?.SkipIntro());
    }

    public override void ShowSwitchInfo(DragPlayerController.ShiftRating rating)
    {
        base.ShowSwitchInfo(rating);
        // The title takes the colour of the rating, so the two lines read as one message.
        SetText(shiftTitleTranslateText, shiftTitleText, "shift", "Shift", RatingText(rating).Color);
        shiftfRatingAnimator?.Play();
    }

    public void ShowRecord()
    {
        // Overwrites a rating still on display, as both use these texts.
        SetText(shiftRatingTranslateText, shiftRatingText, "new", "NEW", Red);
        SetText(shiftTitleTranslateText, shiftTitleText, "record", "RECORD!", Red);
        shiftfRatingAnimator?.Play();
    }

    public override void UpdateShiftUI(int gear)
    {
        if (currentShiftText != null) currentShiftText.Value = gear.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateTimer(float raceTime)
    {
        if (timerText != null) timerText.Value = FormatTime(raceTime);
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal mark in each language. Minutes are not
    /// split off: 75.5 becomes "75.50".
    /// </summary>
    public static string FormatTime(float raceTime) => raceTime.ToString("0.00", CultureInfo.InvariantCulture);

    public void FadeInDashBoard()
    {
        aspectRatioChanger?.SetActive(false);
        // The dashboard appears at once; its alpha is set straight to 1 with no steps between.
        if (dashboardGroup != null) dashboardGroup.Alpha = 1;
    }

    public void DisableSkipIntro() => skipIntroButton?.GameObject.SetActive(false);

    /// <summary>
    /// Also false when a parent of the button is hidden.
    /// </summary>
    public bool SkipIntroVisible => skipIntroButton is { GameObject.ActiveInHierarchy: true };

    /// One fade at a time; a second asked for meanwhile is dropped.
    public void FadeOutIn(float fadeTime, bool startFadeFromFullAlpha)
    {
        if (isFading || fadePanel == null) return;
        isFading = true;
        StartRoutine(Fade(fadePanel, fadeTime, startFadeFromFullAlpha));
    }

    private IEnumerator Fade(Image panel, float fadeTime, bool fromFull)
    {
        panel.GameObject.SetActive(true);
        if (fromFull)
        {
            // Starting from full alpha there is only the fade away, lasting fadeTime. The other
            // branch covers the view first and clears it in half the time, so a fadeTime of 1
            // takes about 1.5 seconds.
            panel.Color = panel.Color with { A = 1 };
            yield return FadeTo(panel, 0, fadeTime);
        }
        else
        {
            yield return FadeTo(panel, 1, fadeTime);
            yield return FadeTo(panel, 0, fadeTime / 2);
        }
        panel.GameObject.SetActive(false);
        // Cleared only here, so the routine has to run to its end before another fade is accepted.
        isFading = false;
    }

    private static IEnumerator FadeTo(Image panel, float alpha, float duration)
    {
        // The exact comparison can end the loop because MoveTowards stops on the target instead of
        // passing it.
        while (panel.Color.A != alpha)
        {
            // A duration of zero gives a step of 1, the whole alpha range, so the fade is done in
            // one pass.
            float step = duration > 0 ? Time.DeltaTime / duration : 1;
            panel.Color = panel.Color with { A = Mathf.MoveTowards(panel.Color.A, alpha, step) };
            yield return null;
        }
    }
}
