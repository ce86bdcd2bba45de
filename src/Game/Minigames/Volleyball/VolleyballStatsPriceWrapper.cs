/*
 * Pairs a stat level with its price and converts it to and from the stored form, which keeps the
 * currency by name.
 */
namespace Gameplay.Volleyball;

/// One stat level and what reaching it costs.
public class VolleyballStatsPriceWrapper
{
    public VolleyballPlayerStats stats = new();
    public CurrencyAsset? currency;
    public int price;

    public VolleyballStatsPriceWrapper() { }

    public VolleyballStatsPriceWrapper(VolleyballStatsPriceWrapperSerialized stored, Func<string, ICurrency?> findCurrency)
    {
        ArgumentNullException.ThrowIfNull(stored);
        ArgumentNullException.ThrowIfNull(findCurrency);
        stats = stored.stats ?? new VolleyballPlayerStats();
        // A currency that is not found, or is no CurrencyAsset, becomes null, and Serialized then
        // writes an empty name.
        currency = findCurrency(stored.currencyName ?? "") as CurrencyAsset;
        price = stored.price;
    }

    public VolleyballStatsPriceWrapperSerialized Serialized() => new() { stats = stats, currencyName = currency?.name ?? "", price = price };
}
