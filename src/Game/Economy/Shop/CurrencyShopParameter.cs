using Common.Managers.States;

namespace States;

/// Opened for lack of money: the title says so, and the return button calls the caller back instead of closing.
public class CurrencyShopParameter(bool noMoneyResponse, Action? onCancel) : StartParameter
{
    public bool noMoneyResponse = noMoneyResponse;
    public Action? onCancel = onCancel;
}
