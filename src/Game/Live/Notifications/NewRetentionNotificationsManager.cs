/*
 * Waits for ModelDownloadedEvent from Init until OnDestroy. Each event makes the handler fetch the
 * texts module from the model manager and walk four pairs of day count and asset. A text from the
 * settings only decides whether its day is used; the asset itself receives the delivery time and
 * does the scheduling.
 */
using Gameplay;
using Platform.Diagnostics;
using UEM;

namespace Common.Managers;

/// The return reminders on the game's notification assets: each settings download schedules afresh every day whose
/// text the settings give; the texts shown are the assets' own.
public class NewRetentionNotificationsManager : Manager
{
    public LocalNotification? day1Retention;
    public LocalNotification? day3Retention;
    public LocalNotification? day7Retention;
    public LocalNotification? day30Retention;

    public override Type[]? GetDependencies() => [typeof(StatsManager), typeof(PushNotificationsManager)];

    public override void Init() => UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(OnModelDownloaded,
        UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    protected override void OnDestroy()
    {
        // At teardown the event hub may already be gone, so its existence is checked before
        // Instance is touched.
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<ModelDownloadedEvent>(OnModelDownloaded);
    }

    private void OnModelDownloaded(EventContext context)
    {
        var settings = GetIfPresent<AbstractModelManager>()?.GetModule<RetentionNotificationsTextsModule>();
        if (settings == null) return;
        foreach (var (day, asset) in new[] { (1, day1Retention), (3, day3Retention), (7, day7Retention), (30, day30Retention) })
        {
            // A day without an asset or with an empty text is passed over before the call below,
            // so nothing is cancelled or scheduled for it.
            if (asset == null || settings.GetLocalNotificationRetention(day).Length == 0) continue;
            asset.CancelAndSchedule(WallClock.Now.AddDays(day));
            Log.Info("Scheduling day " + day.ToString(System.Globalization.CultureInfo.InvariantCulture) + " notification");
        }
    }
}
