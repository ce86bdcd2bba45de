namespace Gameplay;

/// A reward with its weight among others; weights need not add up to 1.
public class RewardWithProbability
{
    public RewardWrapper reward = new();
    public float probability;
}
