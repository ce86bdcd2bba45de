using Platform.UI;

namespace Gameplay;

/// One garage slot cell: the car in it, or an empty slot that leads to the car shop; a collectible car shows its
/// badge and how many were found.
public class DragRaceGarageSlotItemConnector : GameUI.ScrollableItemConnector
{
    public Button? button;
    public Image? carImage;
    public Text? carName;
    public GameObject? emptyLook;
    public CollectibleCarConnector? collectible;
    public GameObject? selected;
}
