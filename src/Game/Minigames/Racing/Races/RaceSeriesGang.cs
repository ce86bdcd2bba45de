using Common.Managers;
using Platform.Rendering;

namespace Minigames.Racing;

/// A series against a gang, one member per stage.
public class RaceSeriesGang : RaceSeries
{
    public List<Sprite?> gangMembers = [];

    public override string GetRaceName() => TranslationsManager.Translate("race.name.gang", "gang");

    public override string GetRaceDescription() => TranslationsManager.Translate("race.description.gang", "");
}
