using Common.Managers.States.UI;
using GameUI;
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
    public ColorRepeater? normalBarColorRepeater;
    public ColorRepeater? lowBarColorRepeater;
    public Button? endGameButton;
    public Text? restartText;
}
