using Platform.UI;

namespace States;

/// The cleaning screen's view: the soap and water tools with their highlights, the tutorial's finger and skip.
public class PetPonyCleaningStateConnector : PetCareConnector
{
    public GameObject? tutorialGO;
    public Button? waterButton;
    public Button? soapButton;
    public GameObject? waterGlowGO;
    public GameObject? soapGlowGO;
    public GameObject? tutorialFingerGO;
    public Button? skipButton;
    public Button? exitButton;
}
