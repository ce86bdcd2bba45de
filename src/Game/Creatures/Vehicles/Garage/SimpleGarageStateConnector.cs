using Common.Managers.States.UI;
using Platform.UI;
using States;

namespace Gameplay;

/// The garage screen: the vehicle list, the shown vehicle's name, and buy or drive.
public class SimpleGarageStateConnector : UIConnector
{
    public Button? driveButton;
    public Button? exitButton;
    public ModelDragRotator? modelDragRotator;
    public Text? carName;
    public Button? buyButton;
    public Text? priceText;
    public Image? priceIcon;
    public Transform? uiItemsSpawnPoint;
    public SoftCurrencyModule? softModule;
    /// The garage camera's picture, behind everything else of the screen and over the world's HUD.
    public RawImage? sceneView;

    public void SetUnlockedLayout()
    {
        buyButton?.GameObject.SetActive(false);
        driveButton?.GameObject.SetActive(true);
    }

    public void SetLockedLayout()
    {
        buyButton?.GameObject.SetActive(true);
        driveButton?.GameObject.SetActive(false);
    }
}
