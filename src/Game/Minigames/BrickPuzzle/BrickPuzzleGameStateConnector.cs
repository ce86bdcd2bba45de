using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The packing game's view: the time bar, the score panel, the buttons, the bricks' pictures and the cover that
/// holds the finger while a full board goes.
public class BrickPuzzleGameStateConnector : UIConnector
{
    public Image? timeBar;
    public GameObject? scorePanel;
    public Text? score;
    public Button? exitButton;
    public Button? restartButton;
    public Button? doubleAdsButton;
    public List<Sprite> brickSprites = [];
    public GameObject? cover;
    public Color normalBarColor = new(0.35f, 0.8f, 0.35f);
    public Color lowBarColor = new(0.9f, 0.25f, 0.2f);
    public Button? endGameButton;
    public Text? restartText;
}
