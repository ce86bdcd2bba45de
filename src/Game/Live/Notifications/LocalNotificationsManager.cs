using Gameplay;

namespace Common.Managers;

/// Local notifications of the device; one that falls due while the game runs shows as a toast.
public class LocalNotificationsManager : Manager
{
    public const float ToastSeconds = 4f;

    // The schedule is read from the preferences, so once a second is enough.
    private float nextCheck;

    public override Type[]? GetDependencies() => [typeof(StatsManager)];

    public override void Init()
    {
    }

    protected override void Update()
    {
        if (Time.UnscaledElapsed < nextCheck) return;
        nextCheck = Time.UnscaledElapsed + 1f;
        foreach (var entry in LocalNotification.TakeDue(WallClock.Now)) ToastManager.ShowToast(entry.title + "\n" + entry.text, ToastSeconds);
    }
}
