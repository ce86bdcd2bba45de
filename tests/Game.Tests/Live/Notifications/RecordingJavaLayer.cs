/*
 * Takes the place of the static AndroidLocalNotificationsHelper.layer from construction to
 * disposal and writes down what it is told instead of showing anything. Set and cancel calls share
 * one list, so a test can check their order. Worlds that overlap must be disposed newest first,
 * because each puts back the layer it found.
 */
using Common.Managers.LocalNotifications;

namespace Game.Tests.Live.Notifications;

/// The app's notification layer as a list of the calls it was given; it stands in until disposed.
public sealed class RecordingJavaLayer : INotificationJavaLayer, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the earlier layer and not
    /// this one.
    /// </summary>
    private readonly INotificationJavaLayer? before = AndroidLocalNotificationsHelper.layer;

    public readonly List<string> calls = [];
    public readonly List<object[]> set = [];
    public string startedWith = "";

    public RecordingJavaLayer() => AndroidLocalNotificationsHelper.layer = this;

    public void Dispose() => AndroidLocalNotificationsHelper.layer = before;

    public bool Answers(string className) =>
        className is AndroidLocalNotificationsHelper.AppNotificationsClass or AndroidLocalNotificationsHelper.AppActivityClass;

    public void SetNotification(int id, string callbackData, long delayMs, string title, string message, string message2, int sound, int vibrate,
        int lights, string bigIconName, string smallIconName, int backgroundColor, int executeMode, string activityClassName, string bigPicture)
    {
        calls.Add("set " + id + " " + title + ": " + message);
        // Kept in parameter order, as tests read by position: 1 is the callback data and 2 the
        // delay in milliseconds.
        set.Add([id, callbackData, delayMs, title, message, message2, sound, vibrate, lights, bigIconName, smallIconName, backgroundColor, executeMode,
            activityClassName, bigPicture]);
    }

    public void CancelNotification(int id) => calls.Add("cancel " + id);

    public string GetIntentExtraXData() => startedWith;
}
