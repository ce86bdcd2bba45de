using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The dinosaur wash screen's view: the two tools with their highlights, the soap count and the care gauge.
public class DinoWashStateConnector : UIConnector
{
    public GameObject? tutorialGO;
    public Button? waterButton;
    public Button? soapButton;
    public GameObject? waterGlowGO;
    public GameObject? soapGlowGO;
    public GameObject? tutorialFingerGO;
    public Button? skipButton;
    public Button? exitButton;
    public Slider? happinessSlider;
    public Text? soapCount;
}
