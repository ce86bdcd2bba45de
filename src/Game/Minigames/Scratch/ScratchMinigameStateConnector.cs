using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The cleaning screen: the share cleaned, the pixels behind it, a bar and the way back.
public class ScratchMinigameStateConnector : UIConnector
{
    public Button? backButton;
    public Text? progress;
    public Text? detailedProgress;
    public Slider? slider;
    public Action? onBack;
    public GameObject? tutorialObject;
}
