using GameUI;
using Platform.UI;

namespace ModernUI.States;

/// One cell of a picker grid: picture, lock overlay, count and button.
public class BlockItemConnector : ScrollableItemConnector
{
    public Image? image;
    public GameObject? lockOverlay;
    public Text? countText;
    /// The dark backdrop behind the count: without a count it would be an empty square on the picture.
    public GameObject? countBadge;
    public Button? button;
}
