using Common.Managers.States.UI;
using Platform.UI;
using States;

namespace Gameplay.Volleyball;

/// The ball store: the chosen ball large, the balls in two columns, the coins, play and the way out.
public class VolleyballStoreStateConnector : UIConnector
{
    public Image? selectedBallImage;
    public Button? playButton;
    public Button? closeButton;
    public Transform? leftColumn;
    public Transform? rightColumn;
    public SoftCurrencyModule? softDisplay;
    // A view is made anew for every visit, so the count starts again with it.
    public int columnCounter = 2;

    /// Left, right, left, right.
    public Transform? ballsSpawnPoint => columnCounter++ % 2 == 0 ? leftColumn : rightColumn;
}
