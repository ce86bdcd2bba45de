using Common.Managers.States.UI;

namespace States;

/// The gameplay screen's view; its module loaders hold the HUD.
public class GameplayStateConnector : UIConnector
{
}
