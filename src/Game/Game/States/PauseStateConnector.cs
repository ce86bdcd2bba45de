using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The pause menu's view: the row of tab buttons, the area the pages show in, and the return button.
public class PauseStateConnector : UIConnector
{
    public Button? returnButton;
    public Transform? menuButtonsParent;
    public Transform? fragmentsParent;
}
