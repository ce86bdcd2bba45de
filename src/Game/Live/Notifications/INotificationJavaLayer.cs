namespace Common.Managers.LocalNotifications;

/// The app's own notification code on the device side, called with the arguments it expects.
public interface INotificationJavaLayer
{
    /// Whether a class of that name is there to call.
    bool Answers(string className);

    void SetNotification(int id, string callbackData, long delayMs, string title, string message, string message2, int sound, int vibrate,
        int lights, string bigIconName, string smallIconName, int backgroundColor, int executeMode, string activityClassName, string bigPicture);

    void CancelNotification(int id);

    /// The callback data of the notification the app was started from.
    string GetIntentExtraXData();
}
