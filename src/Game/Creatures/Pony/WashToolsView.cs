using Platform.UI;

namespace Gameplay;

/// The tools of a wash screen as the view shows them, the same on the pony's screen and the dinosaur's: soap and
/// water with their highlights, the exit, and the finger and skip button the washing lesson uses.
public class WashToolsView : Behaviour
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
