using Gameplay;
using UEM;

namespace BuilderPass;

/// A currency earned, from one source or from any.
public class EarnCurrencyChallenge : BuilderPassChallenge
{
    public CurrencyAsset? requiredCurrency;
    public string requiredSource = "";

    public override void InitializeListener() => Listen<Events.CurrencyChangedEvent>(OnChanged);

    public override void DisposeListener() => StopListening<Events.CurrencyChangedEvent>(OnChanged);

    private void OnChanged(EventContext context)
    {
        var changed = context.Translate<Events.CurrencyChangedEvent>();
        if (changed.currency != requiredCurrency || (requiredSource.Length > 0 && requiredSource != changed.source)) return;
        // Spending is no earning: it must not count the challenge back.
        if (changed.amount > 0) AddScore(changed.amount);
    }
}
