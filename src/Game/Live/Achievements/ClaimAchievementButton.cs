/*
 * Draws the claim button in one of three states and sends its clicks to the row it belongs to. The
 * row calls Init once per setup to find the parts and bind the click, then UpdateButton after each
 * change of step. The button keeps no state of its own: text, colour and whether it can be pressed
 * all follow from the two flags passed in.
 */
using Common.Managers;
using GameUI;
using Platform.UI;

namespace States;

/// A row's claim button: "in progress" until the step unlocks, then "claim", and "done" once every step is claimed.
/// Each state wears a theme colour, so a new theme repaints the button.
public class ClaimAchievementButton : Behaviour
{
    public string inProgressKey = "achievements.in.progress";
    public string inProgressDefault = "In progress";
    public string claimKey = "achievements.claim";
    public string claimDefault = "Claim";
    public string doneKey = "achievements.done";
    public string doneDefault = "Done";
    public ColorManager.ColorCategory inProgressColor = ColorManager.ColorCategory.THIRD_COLOR;
    public ColorRepeater? inProgressColorRepeater;
    public ColorManager.ColorCategory claimColor = ColorManager.ColorCategory.FONT_COLOR_GREEN;
    public ColorRepeater? claimColorRepeater;
    public ColorManager.ColorCategory doneColor = ColorManager.ColorCategory.SC_COLOR;
    public ColorRepeater? doneColorRepeater;
    public Button? claimButton;
    public ColorController? backgroundColorController;
    public TranslateText? buttonText;

    public void Init(AchievementElement element)
    {
        // Parts already assigned are kept; only missing ones are looked up among the children,
        // inactive ones included.
        claimButton ??= GetComponentInChildren<Button>(true);
        backgroundColorController ??= GetComponentInChildren<ColorController>(true);
        buttonText ??= GetComponentInChildren<TranslateText>(true);
        // Old listeners go first, since a second Init would otherwise make one tap call
        // ClaimAchievement twice.
        claimButton?.OnClick.RemoveAllListeners();
        claimButton?.OnClick.AddListener(element.ClaimAchievement);
    }

    public void UpdateButton(bool canClaim, bool isDone)
    {
        // Done is tested first because a fully claimed achievement still has an unlocked last
        // step, which would otherwise read as claimable.
        var (key, text, category, repeater) = isDone ? (doneKey, doneDefault, doneColor, doneColorRepeater)
            : canClaim ? (claimKey, claimDefault, claimColor, claimColorRepeater)
            : (inProgressKey, inProgressDefault, inProgressColor, inProgressColorRepeater);
        if (backgroundColorController != null)
        {
            // Category and repeater are set before UpdateColor so that the repaint uses the new
            // state's colour.
            backgroundColorController.category = category;
            backgroundColorController.repeater = repeater;
            backgroundColorController.UpdateColor();
        }
        if (buttonText != null)
        {
            buttonText.translationKey = key;
            buttonText.defaultText = text;
            buttonText.ForceRefresh();
        }
        if (claimButton != null) claimButton.Interactable = canClaim && !isDone;
    }
}
