using Platform.Storage;

namespace Gameplay;

/// Met once the player's level reaches the required amount.
public class LevelRequirement : Requirement
{
    public const string LevelKey = "player.level";

    public static int CurrentLevel => Prefs.GetInt(LevelKey, 1);

    public override bool CheckIfMet(float requiredAmount, string id) => CurrentLevel >= requiredAmount;
}
