/*
 * Closes the loop between the aim and the panel: setPanel receives the controller, whose
 * ShowAndPosition publishes IN_FRONT_OF_TAMEABLE, and that change returns here to switch the
 * panel's object. The config is handled before the aim fact, so the panel is handed over first
 * when both change together.
 */
using Common.Facts;
using GameUI;
using Tessaly;

namespace States;

/// Hands the floating taming panel to the aim, and shows it while a tameable creature is aimed at.
public class TamePanelModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.TAME_PANEL_CONFIG, Fact.IN_FRONT_OF_TAMEABLE];

    public TamePanelController? panelController;
    public TamePanelContext? currentContext;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        ArgumentNullException.ThrowIfNull(changedFacts);
        var facts = GameplayFacts.get;
        if (facts == null) return;
        if (changedFacts.Contains(Fact.TAME_PANEL_CONFIG) && facts.GetFactContext<TamePanelContext>(Fact.TAME_PANEL_CONFIG) is { } config)
        {
            if (panelController != null) config.setPanel?.Invoke(panelController);
            currentContext = config;
        }
        if (!changedFacts.Contains(Fact.IN_FRONT_OF_TAMEABLE)) return;
        // A loved or lovable creature hides the panel even while the tameable fact exists.
        if (facts.FactExists(Fact.IN_FRONT_OF_LOVED_ONE) || facts.FactExists(Fact.IN_FRONT_OF_LOVABLE)) SetActive(false);
        else SetActive(facts.FactExists(Fact.IN_FRONT_OF_TAMEABLE));
    }

    public virtual void SetActive(bool active) => panelController?.GameObject.SetActive(active);
}
