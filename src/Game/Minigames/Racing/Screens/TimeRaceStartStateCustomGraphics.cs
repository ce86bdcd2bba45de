/*
 * Writes a time race's limit into the panel, and leaves the text as it is for any other kind of
 * race.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Minigames.Racing;

/// The time to beat on a time race's start screen.
public class TimeRaceStartStateCustomGraphics : RaceStartStateCustomGraphics
{
    public Text? timeToBeatText;

    public override void SetupRaceInfo(Race race, RaceStartStateConnector connector)
    {
        // The invariant culture keeps a point as decimal separator: 12.5 shows as "12.5" in every
        // language.
        if (race is TimeRace time && timeToBeatText != null)
            timeToBeatText.Value = TranslationsManager.Translate("race.time.beat", "TIME TO BEAT: {0}").Replace("{0}", time.timeToBeat.ToString(CultureInfo.InvariantCulture));
    }
}
