using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The hidden-objects screen over the world: the combo meter and its sign, the score, the first game's hint and
/// the way out.
public class HiddenObjectMinigameStateConnector : UIConnector
{
    public Slider? comboMeter;
    public GameObject? comboIndicator;
    public Text? scoreCounter;
    public GameObject? tutorialObject;
    public Button? returnButton;
}
