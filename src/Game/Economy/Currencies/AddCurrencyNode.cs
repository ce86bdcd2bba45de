using Common.Managers;

namespace Gameplay;

/// The scripted step that credits coins or gems.
public class AddCurrencyNode
{
    public enum CurrencyType
    {
        Soft = 0,
        Hard = 1,
        Ads = 2,
    }

    public void Invoke(int amount, CurrencyType type)
    {
        switch (type)
        {
            case CurrencyType.Hard:
                Manager.GetIfPresent<HardCurrencyManager>()?.OnCurrencyAmountChange(amount);
                break;
            case CurrencyType.Soft:
                Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(amount);
                break;
        }
    }
}
