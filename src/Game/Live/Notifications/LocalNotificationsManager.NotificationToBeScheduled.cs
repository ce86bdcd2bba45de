/*
 * Describes one queued request to the notifications manager: a schedule with its texts and time,
 * or a cancel-all, which needs only its type.
 */
namespace Common.Managers;

public partial class LocalNotificationsManager
{
    /// A request waiting for notifications to be allowed.
    public class NotificationToBeScheduled
    {
        public Type type;
        public string callbackData = "";
        public string name = "";
        public string body = "";
        public DateTime time;

        public enum Type
        {
            CANCEL_ALL = 0,
            SCHEDULE = 1,
        }
    }
}
