using Common.Managers;

namespace Minigames.Racing;

/// A series climbed stage by stage; a loss keeps the stage.
public class RaceSeriesLadder : RaceSeries
{
    public override string GetRaceName() => TranslationsManager.Translate("race.name.ladder", "ladder");

    public override string GetRaceDescription() => TranslationsManager.Translate("race.description.ladder", "");
}
