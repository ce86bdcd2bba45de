/*
 * Fills the two rows of a versus race's summary. SetupRaceInfo gathers a label, a time and a car
 * sprite for each side, orders the two sets by the win flag and passes them to Row, which writes
 * to whichever widgets are assigned.
 */
using System.Globalization;
using Common.Managers;
using DragMinigame;
using Platform.UI;

namespace Minigames.Racing;

/// The winner's and the loser's row of a race against an opponent: time, name and car.
public class VsRaceSummaryStateCustomGraphics : RaceSummaryStateCustomGraphics
{
    public Text? winnerTime;
    public Text? winnerName;
    public Image? winnerCarImage;
    public Text? loserTime;
    public Text? loserName;
    public Image? loserCarImage;

    public override void SetupRaceInfo(bool win, DragRacingGameManager? dragGameManager, RaceSummaryStateConnector connector)
    {
        // Without a manager the time falls back to 0 and the sprite to null; a player config of
        // another type also gives a null sprite.
        var you = (TranslationsManager.Translate("race.summary.you", "YOU"), dragGameManager?.raceTime ?? 0,
            (dragGameManager?.dragPlayerConfig as DragRacingCarConfig)?.carSprite);
        var opponent = (TranslationsManager.Translate("race.summary.opponent", "OPPONENT"), dragGameManager?.enemyController?.enemyTimer ?? 0,
            dragGameManager?.dragRacingGameConfig?.enemyConfig?.carConfig?.carSprite);
        // The flag alone picks the order; the two times are not compared.
        var (winner, loser) = win ? (you, opponent) : (opponent, you);
        Row(winnerName, winnerTime, winnerCarImage, winner);
        Row(loserName, loserTime, loserCarImage, loser);
    }

    private static void Row(Text? name, Text? time, Image? car, (string name, float time, Platform.Rendering.Sprite? car) row)
    {
        if (name != null) name.Value = row.name;
        // The invariant culture keeps the decimal point in any locale: 9.5 shows as 9.50.
        if (time != null) time.Value = row.time.ToString("F2", CultureInfo.InvariantCulture);
        if (car != null) car.Sprite = row.car;
    }
}
