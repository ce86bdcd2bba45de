using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The dinosaur feeding screens' view: the food buttons, the way out, the shop, and the taming or care gauge.
public class DinoFeedingStateConnector : UIConnector, IFeedingTutorialView
{
    public GameObject? tutorialGO;
    public Transform? feedingButtonsHolder;
    public Button? exitButton;
    public Button? shopButton;
    public Slider? tameSlider;
    public Slider? happinessSlider;

    public GameObject? GetAppleButton() => feedingButtonsHolder is { ChildCount: > 0 } holder ? holder.GetChild(0).GameObject : null;

    public GameObject? GetShopButton() => shopButton?.GameObject;
}
