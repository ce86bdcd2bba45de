using Gameplay;
using Platform.Storage;

namespace Minigames.Racing;

/// Met once any listed race was won; a list of none is never met.
public class AnyRaceCompletedRequirement : Requirement
{
    public List<Race> races = [];

    public override bool CheckIfMet(float requiredAmount, string id) => races.Any(race => Prefs.GetInt(Race.raceCompletedKey + race.Name, 0) == 1);
}
