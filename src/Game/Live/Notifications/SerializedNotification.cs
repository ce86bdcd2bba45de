namespace Gameplay;

/// A scheduled notification as the saved list keeps it, so a later run can take it back.
public class SerializedNotification
{
    public int id;
    public string? title;
    public string? body;
    public DateTime deliveryTime;
    public int? badgeNumber;
    public bool reschedule;
    public string? smallIcon;
    public string? largeIcon;
}
