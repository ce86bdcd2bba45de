using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay.Volleyball;

/// The challenge list: its rows, the way out and the doors to the other volleyball screens.
public class VolleyballChallengesStateConnector : UIConnector
{
    public Transform? challengesSpawnPoint;
    public Button? closeButton;
    public Button? storeButton;
    public Button? statsButton;
    public Button? clothesButton;
}
