using System.Globalization;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One picked reward on the lootbox screen; the count shows above 1.
public class SimpleLootboxRewardItem : Behaviour
{
    public Image? rewardIcon;
    public Text? countText;
    public GameObject? countHolder;

    public void SetReward(Sprite? sprite, int count)
    {
        if (rewardIcon != null) rewardIcon.Sprite = sprite;
        countHolder?.SetActive(count > 1);
        if (countText != null) countText.Value = "x" + count.ToString(CultureInfo.InvariantCulture);
    }
}
