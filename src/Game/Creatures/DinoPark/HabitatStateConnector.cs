using Common.Managers.States.UI;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The habitat screen's view: the species list, a widget and a remove button per slot, the way back and the upgrade.
public class HabitatStateConnector : UIConnector
{
    public Transform? dwellerHolder;
    public Button? returnButton;
    public Button? upgradeButton;
    public List<UIHabitatSlot> uiSlots = [];
    public List<Button> removeButtons = [];
    public Camera? canvasCamera;
}
