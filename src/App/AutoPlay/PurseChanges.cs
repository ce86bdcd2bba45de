using Gameplay;
using UEM;

namespace App.AutoPlay;

/// <summary>The coins' changes one by one, as the currency tells of each: a price is seen taken even when coins come
/// in beside it (a quest's reward, a pay day), which a look at the purse's total would take for a wrong price.</summary>
public sealed class PurseChanges : IDisposable
{
    readonly List<int> changes = [];
    readonly Action<EventContext> listener;
    int last = PlaceAndThings.Coins();

    public PurseChanges()
    {
        listener = _ =>
        {
            var now = PlaceAndThings.Coins();
            // Every currency tells on the one event; only the coins' own changes count.
            if (now != last) changes.Add(now - last);
            last = now;
        };
        UniversalEventsMagistral.Instance.RegisterForEvent<CurrencyAmountChangedEvent>(listener, UniversalEventsMagistral.EventLifeTime.All,
            UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    public bool Spent => changes.Any(c => c < 0);

    public bool Took(int price) => changes.Contains(-price);

    public override string ToString() => changes.Count == 0 ? "none" : string.Join(", ", changes.Select(c => c.ToString("+0;-0", System.Globalization.CultureInfo.InvariantCulture)));

    public void Dispose()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<CurrencyAmountChangedEvent>(listener);
    }
}
