/*
 * Runs the lootbox screen from the stored picks to their grant. StartState saves the picks, builds
 * the view from the templates and schedules the reward window; the exit button only pops the
 * state. FinishState does the granting, so the picks are claimed even when a missing template left
 * the screen without a view.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Managers.States.UI;
using Gameplay;

namespace States;

/// The lootbox opening screen: the box, then the reward window with the picks, which are granted when the screen closes.
public class SimpleLootboxOpeningState : BrindleUIState<UIConnector>
{
    public GameObject? CustomConnectorTemplate;
    public GameObject? rewardUiTemplate;
    public GameObject? connectorInst;
    public SimpleLootboxOpeningStateConnector? connectorScript;
    public SimpleLootboxStateStartParameter? parameter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // A missing or different parameter becomes an empty one, with no picks and a duration of
        // 0.
        parameter = startParameter as SimpleLootboxStateStartParameter ?? new SimpleLootboxStateStartParameter();
        // Kept until the grant, so quitting on this screen loses nothing.
        SimpleLootboxManager.StorePending(parameter.rewards);
        if (CustomConnectorTemplate == null) return;
        connectorInst = Instantiate(CustomConnectorTemplate, connector!.Transform);
        connectorScript = connectorInst.GetComponent<SimpleLootboxOpeningStateConnector>();
        if (connectorScript == null) return;
        // The delayed call keeps this local, so it stays tied to this opening's view even if
        // connectorScript is set again.
        var view = connectorScript;
        if (parameter.lootboxTemplate != null) Instantiate(parameter.lootboxTemplate, view.lootboxSpawnPoint);
        Invoke(() =>
        {
            // The screen may have closed before the window was due.
            if (view != null && view.rewardWindowAnimator != null) view.rewardWindowAnimator.SetTrigger("Claim");
        }, parameter.animationDuration, true);
        view.exitButton?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        if (rewardUiTemplate == null) return;
        // Each pick gets its own item, so two equal rewards show as two.
        foreach (var wrapper in parameter.rewards)
            Instantiate(rewardUiTemplate, view.rewardUISpawnPoint).GetComponent<SimpleLootboxRewardItem>()?.SetReward(wrapper.reward?.baseSprite, wrapper.amount);
    }

    public override void FinishState()
    {
        base.FinishState();
        foreach (var wrapper in parameter?.rewards ?? []) wrapper.Claim("");
        // Must follow the claims: until here the stored list is what saves the picks if the game
        // ends.
        SimpleLootboxManager.ClearPending();
        if (connectorInst != null) Destroy(connectorInst);
        connectorInst = null;
    }
}
