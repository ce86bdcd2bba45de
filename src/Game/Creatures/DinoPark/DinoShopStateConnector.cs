using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// The dinosaur shop's view: the paging and exit buttons and the layer the buy buttons float in; the camera and the
/// shelves come from the shop scene.
public class DinoShopStateConnector : UIConnector
{
    public Camera? shopCamera;
    public List<DinoShopShelf> Shelves = [];
    public RectTransform? canvas;
    public Button? previousShelfButton;
    public Button? nextShelfButton;
    public Button? exitButton;
}
