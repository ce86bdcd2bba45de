using GameUI;
using Platform.UI;

namespace Gameplay;

/// The widgets of one cell of the blueprint shop; the bottom button's face shows what a tap does.
public class BlueprintItemConnector : ScrollableItemConnector
{
    public Image? blueprintIcon;
    public Text? blueprintName;
    public Text? requiredLevel;
    public Text? buildingLimit;
    public GameObject? rewardTemplate;

    /// Holder of one line per reward; without it the currency and experience texts show the rewards.
    public RectTransform? rewardsParent;
    public Image? currencyIcon;
    public Text? currencyText;
    public GameObject? expObject;
    public Text? expText;
    public Text? priceText;
    public Image? priceIcon;
    public GameObject? disabledGO;
    public Button? bottomButton;
    public ColorController? buttonColorController;
    public GameObject? buildButtonGO;
    public GameObject? buyButtonGO;
    public GameObject? unlockButtonGO;
    public GameObject? lockedButtonGO;
    public GameObject? maxLimitReachedGO;
    public bool useExpPrefix = true;
    public Button? lockedButton;
    public ColorRepeater? buyButtonColor;
    public ColorRepeater? lockedButtonColor;
    public ColorRepeater? limitedButtonColor;
}
