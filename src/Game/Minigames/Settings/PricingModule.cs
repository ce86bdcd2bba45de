/*
 * Looks prices up by key as text and turns them into whole numbers in Read, which each public
 * method goes through. Vehicle and upgrade prices pass through Price as well, which lifts negative
 * values to 0.
 */
using System.Globalization;
using Common.Managers;
using Common.Model;
using Platform.Diagnostics;

namespace Gameplay;

/// <summary>Remote prices of the traffic racer: coins per km, the overtake bonus, vehicles and their upgrade levels.</summary>
public class PricingModule : ModelModule
{
    public const string CoinsPerKmKey = "coins.km";
    public const string OvertakeBonusKey = "overtake.bonus";
    public const int DefaultCoinsPerKm = 100;
    public const int DefaultOvertakeBonus = 100;

    /// <summary>
    /// No setting is described here; the defaults are the fallbacks handed to Read.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    public int CoinsPerKm() => Read(CoinsPerKmKey, DefaultCoinsPerKm);

    public int OvertakeBonus() => Read(OvertakeBonusKey, DefaultOvertakeBonus);

    public int GetPrice(int car) => Price("car." + car.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Car 3 at level 2 reads "car.3.", the upgrade's name in lower case, then ".2".
    /// </summary>
    public int GetPrice(int car, Cars.Upgrades upgrade, int level) =>
        Price(string.Create(CultureInfo.InvariantCulture, $"car.{car}.{upgrade.ToString().ToLowerInvariant()}.{level}"));

    // A price below zero would pay the player for buying.
    private int Price(string key) => Math.Max(0, Read(key, 0));

    private int Read(string key, int fallback)
    {
        var text = settings?.GetString(key, fallback.ToString(CultureInfo.InvariantCulture)) ?? "";
        // Checked before parsing, so missing settings give the fallback without a warning.
        if (settings == null) return fallback;
        // Accepts digits with an optional leading sign: "-5" parses, "2.5" and "1,000" do not.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        Log.Warning($"Remote setting \"{key}\" is not a whole number: \"{text}\"; using {fallback}");
        return fallback;
    }
}
