namespace Gameplay;

/// Pony level reward: apple for the feeding screen.
public class PonyLevelRewardApple : PonyFoodReward
{
    protected override string Food => "Apple";
}
