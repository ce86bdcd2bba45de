namespace Gameplay;

/// A reward that switches the park's earnings bonus on, or off.
public class DinoEarningsBonusReward : Common.Gameplay.Reward
{
    public bool SetActive = true;

    public override void ClaimReward() => HabitatManager.EarningsBonusActive = SetActive;
}
