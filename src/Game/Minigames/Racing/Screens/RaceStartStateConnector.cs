/*
 * Holds the start screen's widgets, which RaceStartState fills and a race's own panel may also
 * write to.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace Minigames.Racing;

/// The view of the race start screen.
public class RaceStartStateConnector : UIConnector
{
    public Button? exitButton;
    public Button? startButton;
    public Transform? raceWindowParent;
    public Image? CarCategoryImage;
    public Image? CarCategoryBackground;
    /// <summary>
    /// Copied under fuelReqParent once per unit of the race's energy cost.
    /// </summary>
    public GameObject? fuelReqTemplate;
    public Transform? fuelReqParent;
    public Text? rewardAmount;
    public Image? rewardImage;
    public Text? raceLength;
    public Text? raceName;
    public Text? raceDescription;
}
