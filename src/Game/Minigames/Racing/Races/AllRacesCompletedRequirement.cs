using Gameplay;
using Platform.Storage;

namespace Minigames.Racing;

/// Met once every listed race was won; a list of none is met.
public class AllRacesCompletedRequirement : Requirement
{
    public List<Race> races = [];

    public override bool CheckIfMet(float requiredAmount, string id) => races.All(race => Prefs.GetInt(Race.raceCompletedKey + race.Name, 0) == 1);
}
