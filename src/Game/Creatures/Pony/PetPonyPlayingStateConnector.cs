using Platform.UI;

namespace States;

/// The playing screen's view: the button that starts the game with the pony.
public class PetPonyPlayingStateConnector : PetCareConnector
{
    public GameObject? tutorialGO;
    public Button? startPlayButton;
    public Button? exitButton;
}
