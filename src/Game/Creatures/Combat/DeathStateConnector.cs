using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The death screen's view: back to the start at once, or healed where the player fell after an ad.
public class DeathStateConnector : UIConnector
{
    public Button? respawnButton;
    public Button? restoreHealth;
}
