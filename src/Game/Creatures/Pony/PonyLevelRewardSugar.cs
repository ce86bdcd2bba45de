namespace Gameplay;

/// Pony level reward: sugar for the feeding screen.
public class PonyLevelRewardSugar : PonyFoodReward
{
    protected override string Food => "Sugar";
}
