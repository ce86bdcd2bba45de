namespace Common.Gameplay;

/// Something the player is given: an amount of a kind each subclass defines.
public class Reward
{
    public int amount;

    public virtual void ClaimReward()
    {
    }
}
