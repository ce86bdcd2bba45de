namespace Common.Connection;

public partial class WebRequestManager
{
    /// <summary>Raised after every successful online check, whether or not the state changed.</summary>
    public class OnlineStatusChangedEvent
    {
    }
}
