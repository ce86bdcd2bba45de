using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay.Minigames;

/// The ride's screen: the way back to the world.
public class RollercoasterGameplayStateConnector : UIConnector
{
    public Button? returnButton;
}
