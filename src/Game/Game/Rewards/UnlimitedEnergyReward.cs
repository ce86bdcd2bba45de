using Common.Gameplay;

namespace Gameplay;

/// Switches unlimited energy on, or off again.
public class UnlimitedEnergyReward : Reward
{
    public bool SetUnlimited = true;

    public override void ClaimReward() => EnergyHandler.UnlimitedEnergy = SetUnlimited;
}
