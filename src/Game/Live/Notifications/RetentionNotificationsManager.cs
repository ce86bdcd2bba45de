/*
 * A small state machine, called from the engine's event pump. It first waits for authorization and
 * counts an opening that came from a reminder, then waits for InformTextsReady, cancels what is
 * pending, schedules afresh and stays idle. Texts must therefore be set before InformTextsReady is
 * called. The stored opened-once flag joins the two halves: counting sets it, scheduling reads it.
 */
using System.Globalization;
using Platform.Diagnostics;

namespace Common.Managers;

/// Reminders that bring the player back 1, 3, 7 and 30 days after the last start, renewed once a run. A reminder
/// the player once came back from ends the chain: it and the shorter ones are not sent again.
public partial class RetentionNotificationsManager : Manager
{
    public State state = State.WAITING_FOR_AUTHORIZATION;
    public RetentionNotificationDefinition[] definitions =
    [
        new("retention.1d", 1), new("retention.3d", 3), new("retention.7d", 7), new("retention.30d", 30),
    ];
    public bool notificationsReadyToBeScheduled;
    public LocalNotificationsManager? notificationsManager;
    public Dictionary<string, RetentionNotificationDefinition> callbackDataToDefinition = [];
    private IDisposable? pump;

    public override Type[]? GetDependencies() => [typeof(StatsManager), typeof(LocalNotificationsManager)];

    /// <summary>
    /// Belongs before Init, which builds the callback lookup from the array held at that moment.
    /// </summary>
    public void SetDefinitions(RetentionNotificationDefinition[] newDefinitions) => definitions = newDefinitions;

    public override void Init()
    {
        // Callback data must be unique among the definitions: ToDictionary throws on a duplicate
        // key.
        callbackDataToDefinition = definitions.ToDictionary(d => d.callbackData);
        notificationsManager = Get<LocalNotificationsManager>();
        // A repeated Init keeps the first subscription, so the handler does not run twice in a
        // frame.
        pump ??= EngineLoop.Add(FramePhase.EventPump, OnInterfaceEvent);
    }

    protected override void OnDestroy()
    {
        pump?.Dispose();
        pump = null;
    }

    public void SetTextForRetentionNotification(int days, string text)
    {
        var matched = false;
        foreach (var definition in definitions)
        {
            // Negative days are ruled out before the cast, since -1 as an unchecked uint would be
            // 4294967295 and not an error.
            if (days < 0 || definition.delayInDays != (uint)days) continue;
            definition.text = text;
            matched = true;
        }
        if (!matched)
        {
            Log.Warning("Couldn't set texts for retention notification with days " + days.ToString(CultureInfo.InvariantCulture)
                + ". It is not defined in RetentionNotificationsManager!");
        }
    }

    public void InformTextsReady() => notificationsReadyToBeScheduled = true;

    public void CancelAllNotifications() => notificationsManager?.CancelAllNotifications();

    private void OnInterfaceEvent()
    {
        switch (state)
        {
            case State.WAITING_FOR_AUTHORIZATION:
                // Returning leaves the state as it is, so the question is asked again at the next
                // pump.
                if (notificationsManager == null || !notificationsManager.authorized) return;
                // Counting comes before scheduling, so a reminder that opened this very run
                // already shortens the chain set up below.
                CountOpening();
                state = State.WAITING_FOR_TEXTS;
                break;
            case State.WAITING_FOR_TEXTS:
                if (!notificationsReadyToBeScheduled) return;
                CancelAllNotifications();
                ScheduleReminders();
                state = State.DONE;
                break;
        }
    }

    private void CountOpening()
    {
        var data = notificationsManager!.GetOpenedWithNotificationCallbackData();
        // Empty data means no reminder opened the game, so there is nothing to count.
        if (data.Length == 0) return;
        var stats = GetIfPresent<StatsManager>();
        foreach (var definition in definitions.Where(d => d.callbackData == data))
        {
            stats?.NotificationOpened(data);
            if (definition.openedOnceAlready) continue;
            stats?.NotificationOpenedUnique(data);
            definition.openedOnceAlready = true;
        }
    }

    private void ScheduleReminders()
    {
        // Longest delay first, so the break also drops the shorter ones. With day 7 opened once,
        // day 30 is scheduled, then the loop ends at 7, and days 3 and 1 are not reached.
        foreach (var definition in definitions.OrderByDescending(d => d.delayInDays))
        {
            if (definition.openedOnceAlready) break;
            // Read once and kept: a RandNotificationDefinition draws a new candidate at each read,
            // so the text checked, sent and logged would otherwise differ.
            var text = definition.text;
            if (text.Length == 0) continue;
            notificationsManager!.ScheduleLocalNotification(definition.callbackData, DeviceInfo.ProductName, text,
                WallClock.Now.AddDays(definition.delayInDays), "");
            Log.Info("Scheduled retention notification for " + definition.delayInDays.ToString(CultureInfo.InvariantCulture) + " with text: " + text
                + " and callbackData: " + definition.callbackData);
        }
    }
}
