using Common.Facts;
using Gameplay;

namespace States;

/// Hands every coin change to the coins panel beneath it.
public class CoinsDrawerModule : GameplayModule
{
    public GameObject? currencyDrawerInjector;

    public override Fact[] listenedFacts => [Fact.SOFT_CURRENCY_CHANGED];

    // Pickups collected together pay in one frame: the panel sums every change of it, not only the first.
    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var changes = GameplayFacts.get?.GetFactContexts<CurrencyChangedContext>(Fact.SOFT_CURRENCY_CHANGED);
        if (changes is not { Count: > 0 }) return;
        currencyDrawerInjector?.GetComponentInChildren<CoinsDrawer>(true)?.OnCurrencyChange(changes.Sum(c => c.valueChanged));
    }
}
