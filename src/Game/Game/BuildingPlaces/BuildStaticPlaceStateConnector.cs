using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the building spots' screen: a list of blueprint cells, a grid of block cells and the exit.
public class BuildStaticPlaceStateConnector : UIConnector
{
    public Fragment? blueprintsList;
    public Button? exit;
    public Fragment? voxelsList;
}
