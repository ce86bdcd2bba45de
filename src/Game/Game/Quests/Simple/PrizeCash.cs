/*
 * Adds the amount to the soft currency if its manager is present; the caller is told either way.
 */
using Common.Managers;

namespace Gameplay;

/// Coins.
public class PrizeCash : PrizeBase
{
    public override void Grant(Action? onGrant, int amount)
    {
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(amount);
        base.Grant(onGrant, amount);
    }
}
