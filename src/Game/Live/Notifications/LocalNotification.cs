using Common.Managers;
using Platform.Diagnostics;
using Platform.Notifications;
using Platform.Storage;

namespace Gameplay;

/// One reminder the game can put on the device for a local time: its translated title and body, icons and badge.
public class LocalNotification : DataAsset
{
    public const string EnteredWithPrefix = "notification.entered.with.";
    public const string MissingManager = "PUSH NOTIFICATION MANAGER MISSING!";

    public string titleTranslationKey = "";
    public string titleDefault = "";
    public string bodyTranslationkey = "";
    public string bodyDefault = "";
    public bool useGameNameAsTitle;
    public int? badgeNumber;
    public bool reschedule;
    public string channelId = "";
    public string smallIcon = "";
    public string largeIcon = "";

    /// The game's name stands in for a title left empty.
    public string title
    {
        get
        {
            if (useGameNameAsTitle) return DeviceInfo.ProductName;
            var translated = TranslationsManager.Translate(titleTranslationKey, titleDefault);
            return translated.Length > 0 ? translated : DeviceInfo.ProductName;
        }
    }

    public string body => TranslationsManager.Translate(bodyTranslationkey, bodyDefault);

    public bool EnterWithNotification
    {
        get => Prefs.GetInt(EnteredWithPrefix + Name, 0) == 1;
        set
        {
            Prefs.SetInt(EnteredWithPrefix + Name, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// Another notification each time; none is replaced.
    public void Schedule(DateTime deliveryTime) => Push()?.SendNotification(this, deliveryTime);

    public void CancelAndSchedule(DateTime deliveryTime)
    {
        var push = Push();
        if (push == null) return;
        push.CancelNotificationsMatching(this);
        push.SendNotification(this, deliveryTime);
    }

    public void Cancel() => Push()?.CancelNotificationsMatching(this);

    public bool Matches(Notification pending) =>
        pending.Title == title && pending.Body == body && pending.SmallIcon == smallIcon && pending.LargeIcon == largeIcon;

    /// The default texts also match, so entries saved under another language are still found.
    public bool Matches(SerializedNotification saved) =>
        (saved.title == title || saved.title == titleDefault) && (saved.body == body || saved.body == bodyDefault)
        && saved.smallIcon == smallIcon && saved.largeIcon == largeIcon;

    private static PushNotificationsManager? Push()
    {
        var push = PushNotificationsManager.running;
        if (push != null) return push;
        Log.Error(MissingManager);
        return null;
    }
}
