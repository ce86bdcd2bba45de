using Gameplay;

namespace States;

/// A currency row of the progress tab and the currency it shows, given itself or by its shop id.
public class CurrencySlot
{
    public CurrencyItemUI? itemUI;
    public CurrencyAsset? currency;
    public string currencyId = "";
}
