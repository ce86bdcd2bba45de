using Common.Managers.States;

namespace Rankings;

/// The day's and the global ranking on a screen of their own, one shown at a time.
public class RankingState : global::States.ButtonPopupState<RankingStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (connector == null) return;
        connector.dailyRankingView?.Init();
        Bind(connector.showDaily, ShowDaily);
        Bind(connector.showGlobal, ShowGlobal);
        Bind(connector.exit, Close);
        ShowDaily();
    }

    private void ShowDaily() => Show(daily: true);

    private void ShowGlobal()
    {
        connector?.globalRankingView?.Init();
        Show(daily: false);
    }

    private void Show(bool daily)
    {
        connector?.dailyRankingView?.GameObject.SetActive(daily);
        connector?.globalRankingView?.GameObject.SetActive(!daily);
    }
}
