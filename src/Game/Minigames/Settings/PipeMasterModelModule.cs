/*
 * Describes six tuning values with their defaults and reads them back through properties of the
 * same purpose. Each property asks settings afresh and brings its own fallback, so it can be read
 * even before settings exist.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>Remote tuning of the track-repair puzzle: what quick and slow repairs pay, and what the auto-fix and a
/// game cost.</summary>
public class PipeMasterModelModule : ModelModule
{
    public string bestTimeKey => "pipemaster.best.time";
    public string worstTimeKey => "pipemaster.worst.time";
    public string bestRewardKey => "pipemaster.best.reward";
    public string worstRewardKey => "pipemaster.worst.reward";
    public string autoFixPriceKey => "pipemaster.auto.fix.price";
    public string energyPriceKey => "pipemaster.auto.energy.price";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        // Each default appears here and twice more in its property below; change all three
        // together, or the value will depend on whether settings are present.
        descriptions.AddDescription(bestTimeKey, 15f, ValueRange.Seconds);
        descriptions.AddDescription(worstTimeKey, 600f, ValueRange.Seconds);
        descriptions.AddDescription(bestRewardKey, 500, ValueRange.Amount);
        descriptions.AddDescription(worstRewardKey, 100, ValueRange.Amount);
        descriptions.AddDescription(autoFixPriceKey, 250, ValueRange.Amount);
        descriptions.AddDescription(energyPriceKey, 10, ValueRange.Amount);
    }

    /// <summary>
    /// Nothing to refresh: the properties keep no copy of a value.
    /// </summary>
    public override void OnModelDownloaded() { }

    /// <summary>
    /// The inner 15 goes to the lookup as its fallback; the outer one answers when settings is
    /// null.
    /// </summary>
    public float bestTime => settings?.GetFloat(bestTimeKey, 15f) ?? 15f;
    public float worstTime => settings?.GetFloat(worstTimeKey, 600f) ?? 600f;
    public int bestReward => settings?.GetInt(bestRewardKey, 500) ?? 500;
    public int worstReward => settings?.GetInt(worstRewardKey, 100) ?? 100;
    public int autoFixPrice => settings?.GetInt(autoFixPriceKey, 250) ?? 250;
    public int energyPrice => settings?.GetInt(energyPriceKey, 10) ?? 10;
}
