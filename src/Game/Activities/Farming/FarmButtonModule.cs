using Common.Facts;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The sow, water and harvest buttons, each shown while the aimed crop offers its action.
public class FarmButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_GROWABLE];

    public Button? sowButton;
    public Button? waterButton;
    public Button? harvestButton;
    public LayoutElement? layoutElement;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        var contexts = facts?.GetFactContexts<InteractiveVoxelContext>(Fact.IN_FRONT_OF_GROWABLE) ?? [];
        var shown = Offer(harvestButton, contexts.OfType<HarvestContext>().FirstOrDefault());
        // Only a sowing offer: the sow button must never run watering or harvesting.
        shown |= Offer(sowButton, contexts.OfType<SowContext>().FirstOrDefault());
        shown |= Offer(waterButton, contexts.OfType<WateringContext>().FirstOrDefault());
        if (layoutElement != null) layoutElement.IgnoreLayout = !(shown || (facts?.FactExists(Fact.IN_TUTORIAL) ?? false));
    }

    private bool Offer(Button? button, InteractiveVoxelContext? context)
    {
        if (button == null) return false;
        if (context?.useAction is { } use) SetListenerToButton(button, use);
        button.GameObject.SetActive(context != null);
        return context != null;
    }
}
