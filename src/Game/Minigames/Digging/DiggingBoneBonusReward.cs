using Common.Gameplay;

namespace Gameplay.Digging;

/// Switches the stored bone bonus on or off; the digging itself does not read it.
public class DiggingBoneBonusReward : Reward
{
    public bool SetActive = true;

    public override void ClaimReward() => DiggingMinigameManager.BoneBonusActive = SetActive;
}
