using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// A return button that a feature switches on, with its own action, while the player is somewhere to return from.
public class ReturnButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.RETURN_BUTTON_ACTIVATED];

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
        var context = facts.GetFactContext<ReturnButtonContext>(Fact.RETURN_BUTTON_ACTIVATED);
        var button = GetComponentsInChildren<Button>(true).FirstOrDefault();
        if (context != null && button != null) SetListenerToButton(button, () => context.onReturnButton?.Invoke());
    }
}
