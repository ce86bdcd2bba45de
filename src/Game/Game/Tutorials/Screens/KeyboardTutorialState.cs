/*
 * Spawns the fragment from the view's template on start and has it destroy itself on finish,
 * before the base ends the state. The apply button is wired first, so the screen can be closed
 * even when there is no template and no fragment is made.
 */
using Common.Managers;
using Common.Managers.States;

namespace States;

/// The keyboard controls screen: it hosts a fragment beneath its own buttons and closes with apply.
public class KeyboardTutorialState : BrindleUIState<KeyboardTutorialStateConnector>
{
    public GameObject? keyboardtutorialFragment;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.onApplyButtonClicked = OnApply;
        if (view.fragmentTemplate == null) return;
        keyboardtutorialFragment = Instantiate(view.fragmentTemplate, view.fragmentParent ?? view.Transform);
        // Whichever parent it was created under, the fragment ends up directly under the view's
        // root, keeping its local placement; as first sibling it is drawn before the buttons and
        // so lies behind them.
        keyboardtutorialFragment.Transform.SetParent(view.Transform, false);
        keyboardtutorialFragment.Transform.SetAsFirstSibling();
        keyboardtutorialFragment.GetComponent<Fragment>()?.Init(null);
    }

    public void OnApply() => Manager.Get<StateMachineManager>()?.PopState();

    public override void FinishState()
    {
        if (keyboardtutorialFragment != null) keyboardtutorialFragment.GetComponent<Fragment>()?.Destroy();
        base.FinishState();
    }
}
