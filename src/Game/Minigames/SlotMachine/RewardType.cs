/*
 * Tells whether a mark's rewardId is a resource or a factor.
 */
namespace SpinningMachine;

public enum RewardType
{
    Resource = 0,
    Multiplier = 1,
}
