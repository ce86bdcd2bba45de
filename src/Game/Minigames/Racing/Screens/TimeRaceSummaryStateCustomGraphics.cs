/*
 * Fills a time race's summary from the finished game, comparing its time limit with the player's
 * time and showing the player's car.
 */
using System.Globalization;
using DragMinigame;
using Platform.UI;

namespace Minigames.Racing;

/// A time race's result: the time to beat beside the player's time.
public class TimeRaceSummaryStateCustomGraphics : RaceSummaryStateCustomGraphics
{
    public GameObject? winGo;
    public Text? beatTime;
    public Text? yourTime;
    public Image? winnerCarImage;

    public override void SetupRaceInfo(bool win, DragRacingGameManager? dragGameManager, RaceSummaryStateConnector connector)
    {
        winGo?.SetActive(win);
        // Both times show two decimals, so 15 reads "15.00"; without a game they read "0.00".
        if (beatTime != null) beatTime.Value = (dragGameManager?.dragGameConfig?.gameTime ?? 0).ToString("F2", CultureInfo.InvariantCulture);
        if (yourTime != null) yourTime.Value = (dragGameManager?.raceTime ?? 0).ToString("F2", CultureInfo.InvariantCulture);
        // The picture is the player's own car, whether the race was won or lost.
        if (winnerCarImage != null) winnerCarImage.Sprite = (dragGameManager?.dragPlayerConfig as DragRacingCarConfig)?.carSprite;
    }
}
