/*
 * Shows one member of a gang series. The start panel fills in portrait and reward for each stage,
 * then marks beaten members completed and the current one active, and copies the current member's
 * reward picture to the screen.
 */
using System.Globalization;
using GameUI;
using Platform.Rendering;
using Platform.UI;

namespace Minigames.Racing;

/// One gang member on the gang series' start panel: the portrait, the stage's reward, and whether beaten or next.
public class GangMemberGraphics : Behaviour
{
    public Image? gangMemberImage;
    public GameObject? activeSceneObject;
    public ColorRepeater? beatenColor;
    public List<ColorController> completedColorControllers = [];
    public Image? rewardImage;
    public Text? rewardAmountText;

    public void SetUpGangMemberInfo(Sprite? sprite, int rewardAmount)
    {
        // A null sprite is assigned too, as happens when the series has more stages than
        // portraits.
        if (gangMemberImage != null) gangMemberImage.Sprite = sprite;
        if (rewardAmountText != null) rewardAmountText.Value = rewardAmount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetActive() => activeSceneObject?.SetActive(true);

    public void SetCompleted()
    {
        foreach (var controller in completedColorControllers)
        {
            // Swapping the repeater only changes the colour's source; UpdateColor then applies it.
            controller.repeater = beatenColor;
            controller.UpdateColor();
        }
    }

    public Sprite? GetRewardSprite() => rewardImage?.Sprite;
}
