using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the blueprints and building places; the feature declares its keys and defaults here.</summary>
public class StaticPlaceModel : ModelModule
{
    public string keyTimePerIncome() => "time.per.income";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        descriptions.AddDescription(keyTimePerIncome(), 5f, ValueRange.Period);
    }

    /// Minutes of one pay day of the passive income.
    public float GetTimePerIncome() => settings.GetFloat(keyTimePerIncome());

    /// The pay day's length follows the settings; the pay day itself is registered once the time manager has read
    /// its saved schedule.
    public override void OnModelDownloaded()
    {
        if (Manager.GetIfPresent<IncomeManager>() is { } income) income.timeInMinutesToPayDay = GetTimePerIncome();
    }
}
