using GameUI;
using Platform.UI;

namespace Gameplay;

/// A furniture card: the block's picture and one button whose face shows what a tap does.
public class FurnitureItemConnector : ScrollableItemConnector
{
    public Image? furnitureIcon;

    /// Dims a card not yet owned; on an owned card it may hold the one-time "new" animation.
    public GameObject? disabledGO;
    public Button? bottomButton;
    public ColorController? buttonColorController;
    public GameObject? buildButtonGO;
    public GameObject? unlockButtonGO;
    public GameObject? buyButtonGO;
    public GameObject? lockedGO;
    public Text? priceText;
    public Image? priceIcon;
    public ColorRepeater? buyButtonColor;
    public ColorRepeater? lockedButtonColor;
    public ColorRepeater? limitedButtonColor;
}
