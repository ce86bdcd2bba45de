using Common.Gameplay;

namespace Gameplay;

/// Fills the energy, or adds the amount up to the maximum, and optionally a share of the maximum beyond it.
public class EnergyReward : Reward
{
    public const string energyKey = EnergyHandler.energyKey;

    public bool fullRefill = true;
    public float extraRefill;

    public override void ClaimReward()
    {
        if (fullRefill) EnergyHandler.RefillEnergy();
        else AutoRefreshingStock.IncrementStockCountByValue(energyKey, amount, false);
        if (extraRefill > 0f) EnergyHandler.IncreaseEnergy((int)MathF.Round(EnergyHandler.maxEnergy * extraRefill, MidpointRounding.ToEven), true);
    }
}
