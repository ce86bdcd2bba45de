/*
 * Pays a collected amount into the soft currency manager and takes the same amount back when the
 * pickup fails; the level plays no part.
 */
using Common.Managers;
using Gameplay;

namespace ItemVInventory;

/// A coin drop: collecting it adds its amount to the coins.
public class CurrencyPickupBehavior : AbstractPickupBehaviour
{
    private AbstractSoftCurrencyManager? _softCurrency;

    /// <summary>
    /// A missing manager is looked up again at the next use.
    /// </summary>
    private AbstractSoftCurrencyManager? SoftCurrency => _softCurrency ??= Manager.GetIfPresent<AbstractSoftCurrencyManager>();

    public override bool Pickup(int amount, int level)
    {
        if (SoftCurrency == null) return false;
        SoftCurrency.OnCurrencyAmountChange(amount);
        return true;
    }

    public override void OnFailPickup(int amount, int level) => SoftCurrency?.OnCurrencyAmountChange(-amount);
}
