using Common.Facts;
using Gameplay;

namespace States;

/// Hands every coin change to the coins panel beneath it.
public class CoinsDrawerModule : GameplayModule
{
    public GameObject? currencyDrawerInjector;

    public override Fact[] listenedFacts => [Fact.SOFT_CURRENCY_CHANGED];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (GameplayFacts.get?.GetFactContext<CurrencyChangedContext>(Fact.SOFT_CURRENCY_CHANGED) is not { } change) return;
        currencyDrawerInjector?.GetComponentInChildren<CoinsDrawer>(true)?.OnCurrencyChange(change.valueChanged);
    }
}
