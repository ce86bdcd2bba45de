namespace Gameplay;

/// What every currency answers, whoever keeps its amount: features hold one of these and never look behind it.
public interface ICurrency
{
    /// Pays the price of the product (the currency's own price for it, else the default) when the balance covers it;
    /// never opens a screen.
    bool TryToBuySomething(string key, int defaultPrice);

    /// Adds the signed change, stores it and announces it.
    void OnCurrencyAmountChange(int changeValue);

    int GetCurrencyAmount();

    bool CanIBuyThis(string key, int defaultPrice);

    int GetPrice(string key, int defaultPrice);

    bool CanGetMoreCurrency();

    /// Opens the currency's way of getting more.
    void GetMoreCurrency();
}
