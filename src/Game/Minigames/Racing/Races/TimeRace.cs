/*
 * A race whose limit, timeToBeat, is written into the prepared game's gameTime when the race is
 * set up.
 */
using Common.Managers;
using DragMinigame;

namespace Minigames.Racing;

/// A race against the clock.
public class TimeRace : Race
{
    public float timeToBeat = 15;

    public override void PrepareRaceConfig(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty)
    {
        // The base call comes first because PreparedGame is read after it; with no prepared game
        // the time is not set.
        base.PrepareRaceConfig(dragRacingCarConfig, raceDifficulty);
        if (PreparedGame is { } game) game.gameTime = timeToBeat;
    }

    public override string GetRaceName() => TranslationsManager.Translate("race.name.time", "Time Challange");

    public override string GetRaceDescription() => TranslationsManager.Translate("race.description.time", "");
}
