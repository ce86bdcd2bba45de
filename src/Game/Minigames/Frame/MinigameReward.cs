using Common.Gameplay;

namespace Gameplay;

/// One reward of a level and the amount it pays.
[Serializable]
public class MinigameReward
{
    public Reward? reward;
    public int amount;
}
