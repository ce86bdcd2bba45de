namespace Gameplay;

/// Met while the player's level is still below the required amount.
public class LevelUnderRequirement : Requirement
{
    public override bool CheckIfMet(float requiredAmount, string id) => LevelRequirement.CurrentLevel < requiredAmount;
}
