using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The pet master's view: where the rows go and the exit.
public class PetMasterStateConnector : UIConnector
{
    public Transform? petSpawnPoint;
    public Button? exitButton;
}
