using Platform.UI;

namespace Gameplay;

/// One garage slot cell: the car in it, or an empty slot that leads to the car shop; a car still being collected
/// shows its collectible, how many were found and a bar that fills towards the car.
public class DragRaceGarageSlotItemConnector : GameUI.ScrollableItemConnector
{
    public Button? mainButton;
    public GameObject? infoSceneObject;
    public Text? itemName;
    public Image? itemImage;
    public Image? categoryImage;
    public GameObject? emptySlotSceneObject;
    public Image? emptySlotImage;
    public GameObject? collectibleSceneObject;
    public Image? collectibleSliderImage;
    public Image? collectibleBackgroundSliderImage;
    public Slider? collectibleSlider;
    public Text? collectibleText;
    public Image? collectibleImage;
}
