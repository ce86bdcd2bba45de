using Gameplay;
using Platform.Storage;

namespace Minigames.Racing;

/// Met until the race named by the id was completed.
public class NotCompletedRequirement : Requirement
{
    public override bool CheckIfMet(float requiredAmount, string id) => Prefs.GetInt(Race.raceCompletedKey + id, 0) == 0;
}
