using Common.Facts;
using Platform.UI;
using Tessaly;

namespace States;

/// The repair button, shown while a damaged fixable object is aimed at.
public class FixModule : GameplayModule
{
    public Button? fixButton;

    public override Fact[] listenedFacts => [Fact.IN_FRONT_OF_FIXABLE];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var context = GameplayFacts.get?.GetFactContext<FixableContext>(Fact.IN_FRONT_OF_FIXABLE);
        if (context?.OnFix is { } fix && fixButton != null) SetListenerToButton(fixButton, fix);
        fixButton?.GameObject.SetActive(context != null);
    }
}
