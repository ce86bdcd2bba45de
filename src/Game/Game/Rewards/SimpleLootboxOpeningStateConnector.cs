/*
 * Holds the scene references through which SimpleLootboxOpeningState places the box, fills the
 * window and closes.
 */
using Common.Managers.States.UI;
using Platform.Animation;
using Platform.UI;

namespace States;

public class SimpleLootboxOpeningStateConnector : UIConnector
{
    public Transform? lootboxSpawnPoint;
    public Transform? rewardUISpawnPoint;
    public Animator? rewardWindowAnimator;
    public Button? exitButton;
}
