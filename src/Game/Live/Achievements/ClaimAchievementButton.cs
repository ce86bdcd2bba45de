using Common.Managers;
using Platform.UI;

namespace States;

/// A row's claim button: "in progress" until the step unlocks, then "claim", and "done" once every step is claimed.
public class ClaimAchievementButton : Behaviour
{
    public string inProgressKey = "achievements.in.progress";
    public string inProgressDefault = "In progress";
    public string claimKey = "achievements.claim";
    public string claimDefault = "Claim";
    public string doneKey = "achievements.done";
    public string doneDefault = "Done";
    public Color inProgressColor = new(0.55f, 0.55f, 0.55f);
    public Color claimColor = new(0.35f, 0.8f, 0.3f);
    public Color doneColor = new(0.95f, 0.75f, 0.2f);
    public Button? claimButton;
    public Image? background;
    public TranslateText? buttonText;

    public void Init(AchievementElement element)
    {
        claimButton ??= GetComponentInChildren<Button>(true);
        background ??= GetComponentInChildren<Image>(true);
        buttonText ??= GetComponentInChildren<TranslateText>(true);
        claimButton?.OnClick.RemoveAllListeners();
        claimButton?.OnClick.AddListener(element.ClaimAchievement);
    }

    public void UpdateButton(bool canClaim, bool isDone)
    {
        var (key, text, colour) = isDone ? (doneKey, doneDefault, doneColor)
            : canClaim ? (claimKey, claimDefault, claimColor)
            : (inProgressKey, inProgressDefault, inProgressColor);
        if (background != null) background.Color = colour;
        if (buttonText != null)
        {
            buttonText.translationKey = key;
            buttonText.defaultText = text;
            buttonText.ForceRefresh();
        }
        if (claimButton != null) claimButton.Interactable = canClaim && !isDone;
    }
}
