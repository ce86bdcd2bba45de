using Common.Managers.States.UI;
using Platform.UI;

namespace TrafficRacer;

/// The view of the jet-ski race's game-over screen.
public class GameOverJetSkiStateConnector : UIConnector
{
    public Text? distanceText;
    public Text? coinsText;
    public Button? restartButton;
    public Button? doubleButton;
    public Button? backButton;
}
