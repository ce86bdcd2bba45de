/*
 * The steps OnInterfaceEvent passes through in order, ending at DONE.
 */
namespace Common.Managers;

public partial class RetentionNotificationsManager
{
    public enum State
    {
        WAITING_FOR_AUTHORIZATION = 0,
        WAITING_FOR_TEXTS = 1,
        DONE = 2,
    }
}
