using Platform.Notifications;
using Platform.UI;

namespace Gameplay;

/// A notification that fell due, shown at the top as the device would show it; a click opens it, as a tap on the
/// device's own would.
public class DeliveredNotificationBanner : TopNotification
{
    public Button? button;

    protected override void Awake()
    {
        base.Awake();
        button?.OnClick.AddListener(Open);
    }

    public void Open()
    {
        if (current is DeliveredInformation delivered) LocalNotifications.ReportClicked(delivered.notificationId);
        HideImmediately();
    }

    protected override void SetElement(ShowInformation information)
    {
        if (text == null) return;
        text.Value = information is DeliveredInformation delivered && delivered.body.Length > 0
            ? information.information + "\n" + delivered.body
            : information.information;
    }

    /// One delivered notification: its title in `information`.
    public class DeliveredInformation : ShowInformation
    {
        public int notificationId;
        public string body = "";
    }
}
