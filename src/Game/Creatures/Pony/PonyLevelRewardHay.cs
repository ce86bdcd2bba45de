namespace Gameplay;

/// Pony level reward: hay for the feeding screen.
public class PonyLevelRewardHay : PonyFoodReward
{
    protected override string Food => "Hay";
}
