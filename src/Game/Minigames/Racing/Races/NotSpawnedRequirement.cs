using Gameplay;
using Platform.Storage;

namespace Minigames.Racing;

/// Met while no marker was placed for the race named by the id.
public class NotSpawnedRequirement : Requirement
{
    public override bool CheckIfMet(float requiredAmount, string id) => Prefs.GetInt(Race.raceSpawnedKey + id, 0) == 0;
}
