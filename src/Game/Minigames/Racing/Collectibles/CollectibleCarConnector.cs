using Platform.UI;

namespace Gameplay;

/// The view of a collectible car: the car, its piece and the count so far.
public class CollectibleCarConnector : Behaviour
{
    public Image? carImage;
    public Image? collectibleImage;
    public Text? collectibleText;
    public Button? button;
}
