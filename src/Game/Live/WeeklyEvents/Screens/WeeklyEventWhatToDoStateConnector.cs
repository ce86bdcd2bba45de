using Platform.UI;

namespace States;

/// The weekly event's help screen: what to do, dressed in the event's decorations and mascot, and a close button.
public class WeeklyEventWhatToDoStateConnector : WeeklyEventConnector
{
    public Text? whatToDoText;
    public Button? closeButton;
}
