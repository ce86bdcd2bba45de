/*
 * Saves the player's level with a score and writes it back as a text line on the ranking row.
 * RankingManager collects the pair when saving and later calls SetElement with the data read from
 * that row.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;

namespace States;

/// The level of the player who saved the score, as a line on the row; the player's own row shows today's level.
public class PlayerLevelInterpreter : RankingDataInterpreter
{
    public const string KEY = "level";

    /// <summary>
    /// Without a ProgressManager the result is null, and the saved data simply has no level key.
    /// </summary>
    public override (string Key, string Value)? PrepareForSerialization() =>
        Manager.GetIfPresent<ProgressManager>() is { } progress ? (KEY, progress.level.ToString(CultureInfo.InvariantCulture)) : null;

    public override void SetElement(RankingScoreElement element, IReadOnlyDictionary<string, string> data, RankingModel.ScoreData score)
    {
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(score);
        // The player's own row falls back to the saved level when there is no ProgressManager. A
        // saved "12" gives "Level 12"; a missing or unreadable one adds no line.
        if (score.isItMe && Manager.GetIfPresent<ProgressManager>() is { } progress) element.AddCustomDataElement("Level " + progress.level.ToString(CultureInfo.InvariantCulture));
        else if (data.TryGetValue(KEY, out var text) && int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var level))
            element.AddCustomDataElement("Level " + level.ToString(CultureInfo.InvariantCulture));
    }
}
