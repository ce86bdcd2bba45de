namespace Platform.Notifications;

/// <summary>One notification for the device to show at a local time; the facility gives it its id when scheduled.</summary>
public sealed class Notification
{
    /// <summary>-1 until scheduled; then the facility's id, never handed out again on this install.</summary>
    public int Id { get; set; } = -1;
    public string Title { get; set; } = "";
    public string Body { get; set; } = "";
    /// <summary>The channel the notification is shown in.</summary>
    public string Group { get; set; } = "";
    /// <summary>When it is due, in local time.</summary>
    public DateTime DeliveryTime { get; set; }
    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
    public int? Badge { get; set; }
    /// <summary>Kept with the notification for its scheduler; the desktop facility does nothing more with it.</summary>
    public bool Reschedule { get; set; }
    /// <summary>Text handed back when the player opens the game from this notification.</summary>
    public string Data { get; set; } = "";
}
