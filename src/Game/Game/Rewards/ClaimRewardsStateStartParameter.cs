using Common.Gameplay;
using Common.Managers.States;

namespace States;

/// The rewards already granted, and the chest model to remove at the end.
public class ClaimRewardsStateStartParameter : StartParameter
{
    public List<Reward> rewards = [];
    public GameObject? spawnedChest;
}
