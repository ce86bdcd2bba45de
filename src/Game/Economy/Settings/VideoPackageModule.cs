using Common.Model;

namespace Common.Managers;

/// <summary>How many free currency videos the player may store and how soon a used one comes back.</summary>
public class VideoPackageModule : ModelModule
{
    public static string keyMaxNumberOfAds() => "ads.video.currency.maxnumber";
    public static string keyTimeToResetCounter() => "ads.video.currency.time";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyMaxNumberOfAds(), 10, ValueRange.Count);
        descriptions.AddDescription(keyTimeToResetCounter(), 60, ValueRange.Seconds);
    }

    public override void OnModelDownloaded() { }

    public int GetMaxNumberOfAds() => settings?.GetInt(keyMaxNumberOfAds(), 10) ?? 10;

    /// <summary>Seconds until one used video comes back.</summary>
    public int TimeToResetCounter() => settings?.GetInt(keyTimeToResetCounter(), 30) ?? 30;
}
