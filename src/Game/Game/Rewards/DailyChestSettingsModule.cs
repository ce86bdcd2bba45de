using System.Globalization;
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// Remote settings of the daily coin chest: on or off, its cooldown, its rising prizes and the reminder delay.
public class DailyChestSettingsModule : ModelModule
{
    public const string KeyEnabled = "daily.chest.enabled";
    public const string KeyTime = "daily.chest.time";
    public const string KeyPrizes = "daily.chest.prizes";
    public const string KeyNotificationDelay = "daily.chest.notificationdelay";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(KeyEnabled, true);
        descriptions.AddDescription(KeyTime, 30, ValueRange.Seconds);
        descriptions.AddDescription(KeyPrizes, "100;200;300;400;500");
        descriptions.AddDescription(KeyNotificationDelay, 10800, ValueRange.Seconds);
    }

    public override void OnModelDownloaded() => Manager.GetIfPresent<DailyChestManager>()?.OnModelDownloaded();

    public bool IsEnabled() => ModelSettingsHelper.GetBoolFromStringSettings(settings, KeyEnabled, true);

    public int GetTimeToNextChest() => ModelSettingsHelper.GetIntFromStringSettings(settings, KeyTime, 0);

    public int GetSecondNotificationDelay() => ModelSettingsHelper.GetIntFromStringSettings(settings, KeyNotificationDelay, 10800);

    /// Parts that are no whole number are left out.
    public List<int> GetPrizes() =>
        [.. settings.GetString(KeyPrizes, "").Split(';').Select(p => int.TryParse(p.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? (int?)v : null)
            .Where(v => v.HasValue).Select(v => v!.Value)];

    /// Every chest after the last listed one pays the last prize; no valid prize pays 0.
    public int GetPrize(int counter)
    {
        var prizes = GetPrizes();
        return prizes.Count == 0 ? 0 : prizes[Math.Clamp(counter, 0, prizes.Count - 1)];
    }
}
