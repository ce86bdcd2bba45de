using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class RankingsStateConnector : UIConnector
{
    public Button? returnButton;
    public RankingScoreElement? playerRow;

    /// Shown while no score has been saved yet.
    public Text? emptyText;
}
