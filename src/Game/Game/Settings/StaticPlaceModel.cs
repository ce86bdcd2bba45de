using System.Globalization;
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the blueprints and building places; the feature declares its keys and defaults here.
/// Only the pay day's length is read by play: the price texts, the refund share and the price multiplier are kept for
/// the settings' authors.</summary>
public class StaticPlaceModel : ModelModule
{
    /// The block spots' price texts, one per level from 0.
    public const int VoxelPriceLevels = 11;

    public static string keyVoxelPriceInfo(int i) => string.Format(CultureInfo.InvariantCulture, "static.place.voxels.price.{0}", i);

    public string keyBlueprintPriceInfo() => "static.place.blueprint.price";

    public string keyTimePerIncome() => "time.per.income";

    public string keyRefundPercent() => "static.place.refund.percent";

    public string keyMultiplierFunction() => "price.multiplier.function";

    public string keyMultiplierParameter() => "price.multiplier.parameter";

    public string keyMultiplierA() => "price.multiplier.a";

    public string keyMultiplierB() => "price.multiplier.b";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        for (var i = 0; i < VoxelPriceLevels; i++) descriptions.AddDescription(keyVoxelPriceInfo(i), "");
        descriptions.AddDescription(keyBlueprintPriceInfo(), "");
        descriptions.AddDescription(keyTimePerIncome(), 5f, ValueRange.Period);
        descriptions.AddDescription(keyRefundPercent(), 1f, ValueRange.Factor);
        descriptions.AddDescription(keyMultiplierFunction(), 1, ValueRange.Flag);
        descriptions.AddDescription(keyMultiplierParameter(), 0, ValueRange.Flag);
        descriptions.AddDescription(keyMultiplierA(), 1f, ValueRange.Factor);
        descriptions.AddDescription(keyMultiplierB(), 1f, ValueRange.Factor);
    }

    public string GetVoxelPriceInfo(int i) => settings.GetString(keyVoxelPriceInfo(i));

    public string GetBlueprintPriceInfo() => settings.GetString(keyBlueprintPriceInfo());

    /// Minutes of one pay day of the passive income.
    public float GetTimePerIncome() => settings.GetFloat(keyTimePerIncome());

    public float GetRefundPercent() => settings.GetFloat(keyRefundPercent());

    public int GetMultiplierFunction() => settings.GetInt(keyMultiplierFunction());

    public int GetMultiplierParameter() => settings.GetInt(keyMultiplierParameter());

    public float GetMultiplierA() => settings.GetFloat(keyMultiplierA());

    public float GetMultiplierB() => settings.GetFloat(keyMultiplierB());

    /// The pay day's length follows the settings; the pay day itself is registered once the time manager has read
    /// its saved schedule.
    public override void OnModelDownloaded()
    {
        if (Manager.GetIfPresent<IncomeManager>() is { } income) income.timeInMinutesToPayDay = GetTimePerIncome();
    }
}
