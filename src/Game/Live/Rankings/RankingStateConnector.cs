/*
 * Hands RankingState the two ranking views it switches between and the buttons that drive it.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace Rankings;

public class RankingStateConnector : UIConnector
{
    public DailyRankingView? dailyRankingView;
    public GlobalRankingView? globalRankingView;
    public Button? showDaily;
    public Button? showGlobal;
    public Button? exit;
}
