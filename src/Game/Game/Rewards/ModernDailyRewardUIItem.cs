/*
 * Fills one day's tile from its reward and two flags, which the connector works out by comparing
 * the day's index with the active one. A day that is neither claimed nor locked is today's and
 * gets the frame. Widgets that are not assigned are skipped.
 */
using System.Globalization;
using Common.Gameplay;
using Platform.UI;

namespace Gameplay;

/// One day of the modern daily rewards: its picture and amount, done, highlighted as today's or locked.
public class ModernDailyRewardUIItem : Behaviour
{
    public Image? rewardIcon;
    public Text? amountText;
    public Text? dayNumberText;
    public GameObject? doneOverlay;
    public GameObject? highlightFrame;
    public Button? claimButton;

    public void Init(Reward reward, int dayNumber, bool alreadyClaimed, bool locked, Action onClaim)
    {
        if (rewardIcon != null) rewardIcon.Sprite = reward.baseSprite;
        if (amountText != null)
        {
            // An amount of 1 goes without a label, text and object both; 5 shows "5".
            amountText.Value = reward.amount > 1 ? reward.amount.ToString(CultureInfo.InvariantCulture) : "";
            amountText.GameObject.SetActive(reward.amount > 1);
        }
        doneOverlay?.SetActive(alreadyClaimed);
        highlightFrame?.SetActive(!alreadyClaimed && !locked);
        if (dayNumberText != null) dayNumberText.Value = dayNumber.ToString(CultureInfo.InvariantCulture);
        // Added to the listeners already there, so each new tile gets Init once. The action
        // carries no day number: its receiver decides which reward is granted.
        claimButton?.OnClick.AddListener(() => onClaim());
    }
}
