using Common.Managers;

namespace Minigames.Racing;

/// A knock-out series: a loss starts it again from its first stage.
public class RaceSeriesTournament : RaceSeries
{
    public List<string> opponentNames = [];

    public override void FailRace() => currentStageIndex = 0;

    public override string GetRaceName() => TranslationsManager.Translate("race.name.tournament", "tournament");

    public override string GetRaceDescription() => TranslationsManager.Translate("race.description.tournament", "");
}
