using Common.Managers;
using Common.Managers.States;

namespace States;

/// The rankings screen: the player's own row, as saved with the last score.
public class RankingsState : ButtonPopupState<RankingsStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (connector == null) return;
        Bind(connector.returnButton, Close);
        var last = Manager.GetIfPresent<RankingManager>()?.GetLastScoreFromPrefs();
        connector.playerRow?.GameObject.SetActive(last != null);
        connector.emptyText?.GameObject.SetActive(last == null);
        if (last != null) connector.playerRow!.SetElement(last);
    }
}
