using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;

namespace States;

/// A return button that a feature switches on, with its own action, while the player is somewhere to return from;
/// on the desktop Esc presses it.
public class ReturnButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.RETURN_BUTTON_ACTIVATED];

    private ReturnButtonContext? context;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null || !facts.FactExists(Fact.RETURN_BUTTON_ACTIVATED))
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        context = facts.GetFactContext<ReturnButtonContext>(Fact.RETURN_BUTTON_ACTIVATED);
        var button = GetComponentsInChildren<Button>(true).FirstOrDefault();
        if (button != null) SetListenerToButton(button, Return);
    }

    private void Return() => context?.onReturnButton?.Invoke();

    protected override void OnUpdate()
    {
        // Only while the world is in front: Esc on a screen over it belongs to that screen.
        if (!Input.GetKeyDown(KeyCode.Escape) || PauseState.closedByKeyFrame == Time.FrameCount) return;
        if (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() == true) Return();
    }
}
