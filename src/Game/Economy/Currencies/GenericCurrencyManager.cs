using Common.Managers;

namespace Gameplay;

/// Holds the data-defined currencies; an asset nobody listed gets an empty record on first use.
public class GenericCurrencyManager : Manager
{
    public List<GenericCurrency> currencies = [];

    public override void Init()
    {
    }

    public GenericCurrency GetCurrency(CurrencyAsset asset)
    {
        var record = currencies.Find(c => ReferenceEquals(c.currencyAsset, asset));
        if (record != null) return record;
        record = new GenericCurrency { currencyAsset = asset };
        currencies.Add(record);
        return record;
    }

    public void AddToAll(int value)
    {
        foreach (var currency in currencies) currency.OnCurrencyAmountChange(value);
    }
}
