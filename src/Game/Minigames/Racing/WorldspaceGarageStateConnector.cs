using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace Minigames.Racing;

/// The view of the garage at the water's edge: the garage's list, name, price, buy and drive, with the upgrade
/// button and the camera that looks at the shown vehicle in the world.
public class WorldspaceGarageStateConnector : SimpleGarageStateConnector
{
    public Button? upgradeButton;
    public Camera? garageCamera;

    public Camera? GarageCamera => garageCamera;
}
