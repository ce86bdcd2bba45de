using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// The registry that turns currency ids into currencies and lists what the shop sells; ids match ignoring case.
public partial class ShopManager : Manager
{
    public ICurrency? defaultCurrency;
    public List<CurrencyItem> currencies = [];
    public List<ShopItem> shopItems = [];
    public readonly Dictionary<string, ICurrency> itemToCurrencyDictionary = [];

    public override void Init()
    {
        itemToCurrencyDictionary.Clear();
        foreach (var entry in currencies)
        {
            if (entry.currency != null) itemToCurrencyDictionary[entry.id.ToLowerInvariant()] = entry.currency;
        }
    }

    public ICurrency? GetCurrency(string id)
    {
        var key = id.ToLowerInvariant();
        if (itemToCurrencyDictionary.TryGetValue(key, out var currency)) return currency;
        Log.Error("Couldn't find currency for id: " + key);
        return defaultCurrency;
    }

    public CurrencyItem? GetCurrencyItem(string currencyId)
    {
        var currency = GetCurrency(currencyId.ToLowerInvariant());
        return currency == null ? null : currencies.Find(c => ReferenceEquals(c.currency, currency));
    }

    /// A currency asset made apart from the shop's own, of its kind and name, keeps the same amount, so it is the
    /// same entry.
    public CurrencyItem? GetCurrencyItem(ICurrency? currency) =>
        currency is CurrencyAsset asset
            ? currencies.Find(c => ReferenceEquals(c.currency, asset))
              ?? currencies.Find(c => c.currency?.GetType() == asset.GetType() && string.Equals(c.currency.name, asset.name, StringComparison.Ordinal))
            : null;

    /// Product ids are written in lower case: the asked id is lowered, the stored ones are not.
    public bool Buy(string id)
    {
        var key = id.ToLowerInvariant();
        var item = shopItems.Find(i => string.Equals(i.productId, key, StringComparison.Ordinal));
        return item != null && Buy(item);
    }

    public bool Buy(ShopItem item) => item.Buy();
}
