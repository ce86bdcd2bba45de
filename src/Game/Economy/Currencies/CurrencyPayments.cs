namespace Gameplay;

/// How a kept currency pays: the price comes off only when the amount covers it.
public static class CurrencyPayments
{
    public static bool PayIfAffordable(this ICurrency currency, int price)
    {
        if (currency.GetCurrencyAmount() < price) return false;
        currency.OnCurrencyAmountChange(-price);
        return true;
    }

    /// Pays, or runs the error action, or, without one, opens the currency's way of getting more.
    public static void PayOrGetMore(this ICurrency currency, int price, Action? onSuccess, Action? onError)
    {
        if (currency.PayIfAffordable(price)) onSuccess?.Invoke();
        else if (onError != null) onError();
        else currency.GetMoreCurrency();
    }
}
