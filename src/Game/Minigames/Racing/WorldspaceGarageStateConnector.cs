using Common.Managers.States.UI;

namespace Minigames.Racing;

/// The view of the garage at the water's edge; its parts come with the racing minigames.
public class WorldspaceGarageStateConnector : UIConnector
{
}
