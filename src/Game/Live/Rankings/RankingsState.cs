using Common.Managers;
using Common.Managers.States;

namespace States;

/// The older rankings screen around its rankings page.
public class RankingsState : ButtonPopupState<RankingsStateConnector>
{
    public GameObject? rankingFragment;

    private GameObject? page;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (connector == null) return;
        connector.BindReturn();
        connector.onReturnButtonClicked = OnReturn;
        if (rankingFragment == null || connector.fragmentParent == null) return;
        // The screen is reused: one page at a time.
        if (page != null) Destroy(page);
        page = Instantiate(rankingFragment, connector.fragmentParent, false);
        page.SetActive(true);
        page.GetComponent<RankingsFragment>()?.Init(new FragmentStartParameter());
    }

    private void OnReturn() => Close();
}
