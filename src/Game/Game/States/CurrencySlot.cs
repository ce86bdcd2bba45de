using Gameplay;

namespace States;

/// A currency row of the progress tab and the currency it shows, given itself or by its shop id. Copied with the
/// screen's copy, so a copy fills its own rows.
[Serializable]
public class CurrencySlot
{
    public CurrencyItemUI? itemUI;
    public CurrencyAsset? currency;
    public string currencyId = "";
}
