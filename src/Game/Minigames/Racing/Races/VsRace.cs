using DragMinigame;
using Common.Managers;

namespace Minigames.Racing;

/// A race against a copy of the player's own car, stronger or weaker by the gap between the race's and the car's level.
public class VsRace : Race
{
    public DragRacingEnemyConfig? enemyConfig;

    public override void PrepareRaceConfig(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty)
    {
        base.PrepareRaceConfig(dragRacingCarConfig, raceDifficulty);
        if (enemyConfig == null || PreparedGame is not { } game) return;
        var opponent = Instantiate(enemyConfig);
        var car = Instantiate(dragRacingCarConfig);
        car.VisualRepresentation = enemyConfig.carConfig?.VisualRepresentation;
        car.carSprite = enemyConfig.carConfig?.carSprite;
        if (StatChange(car.carCategory, raceDifficulty) is { } change)
        {
            car.Power *= change.powerMultiplier;
            car.GearSpeedRetention *= change.GearRetentionMultiplier;
        }
        car.BoostValue = 0;
        opponent.carConfig = car;
        game.enemyConfig = opponent;
    }

    /// The entry for the gap; without one, the first below 1 and the last above.
    public static CarCategory.LevelDifferenceToStatChange? StatChange(CarCategory? category, int raceDifficulty)
    {
        var table = category?.levelDifferenceToStatChanges;
        if (table is not { Count: > 0 }) return null;
        return table.Find(e => e.levelDifference == raceDifficulty) ?? (raceDifficulty < 1 ? table[0] : table[^1]);
    }

    public override string GetRaceName() => TranslationsManager.Translate("race.name.vs", "Vs race");

    public override string GetRaceDescription() => TranslationsManager.Translate("race.description.vs", "");
}
