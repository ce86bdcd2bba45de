/*
 * Turns a tier's state into a caption, a colour and whether the button can be tapped, and passes a
 * tap on to the tier's claim. TierRewardElement calls Init once it has its tier, then UpdateButton
 * with the current progress; a tap repaints the button as done without waiting for that.
 */
using Common.Managers;
using Platform.UI;

namespace WeeklyEvents;

/// A tier's claim button on the event's main page: claimable, in progress, done, or waiting for the event's end.
public class ClaimTierRewardButton : Behaviour
{
    public string inProgressKey = "event.reward.in.progress";
    public string inProgressDefault = "IN PROGRESS";
    public string claimKey = "event.reward.claim";
    public string claimDefault = "CLAIM";
    public string doneKey = "event.reward.done";
    public string doneDefault = "DONE";
    public string fullKey = "event.reward.full";
    public string fullDefault = "EVENT HAS TO END";
    public Color claimColor = new(0.45f, 0.8f, 0.35f, 1f);
    public Color inProgressColor = new(0.35f, 0.45f, 0.6f, 1f);
    public Color doneColor = new(0.5f, 0.5f, 0.5f, 1f);

    public Button? button;
    public Image? background;
    public Text? label;

    public void Init(TierRewards rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        button ??= GetComponent<Button>();
        background ??= GetComponent<Image>();
        label ??= GetComponentInChildren<Text>();
        if (button == null) return;
        // Init may run again for another tier; clearing first keeps one tap from claiming the
        // earlier tier as well.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            rewards.Claim();
            UpdateButton(false, true, false);
        });
    }

    public void UpdateButton(bool canClaim, bool isDone, bool full)
    {
        // The first match wins: full beats done, and done beats claimable. A 50 % tier at progress
        // 0.6 arrives as true, false, false and can be tapped; a 100 % tier arrives with full set
        // and stays locked even at progress 1.
        var (key, fallback, color, tappable) = full ? (fullKey, fullDefault, doneColor, false)
            : isDone ? (doneKey, doneDefault, doneColor, false)
            : canClaim ? (claimKey, claimDefault, claimColor, true)
            : (inProgressKey, inProgressDefault, inProgressColor, false);
        if (label != null) label.Value = TranslationsManager.Translate(key, fallback);
        if (background != null) background.Color = color;
        if (button != null) button.Interactable = tappable;
    }
}
