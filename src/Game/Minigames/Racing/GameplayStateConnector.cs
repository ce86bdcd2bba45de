using Common.GameUI;
using Common.Managers.States.UI;
using Minigames.Racing;
using Platform.UI;

namespace TrafficRacer;

/// The view of the traffic racer's run: the press area, the bars, the distance and the top bar.
public class GameplayStateConnector : UIConnector
{
    public SimpleRepeatButton? inputArea;
    public SpriteBar? healthBar;
    public Slider? fuelBar;
    public Text? distanceText;
    public Text? countdownText;
    public Text? bonusText;
    public Text? moneyText;
    public GameObject? boostVignette;
    public Image? boostFlash;
    public GameUI.TopBarController? topBar;
}
