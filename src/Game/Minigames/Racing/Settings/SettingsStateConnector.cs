using Common.Managers.States.UI;
using Platform.UI;

namespace TrafficRacer;

/// The racer's settings: one button per steering mode and per camera, and the way back.
public class SettingsStateConnector : UIConnector
{
    public Button? leftRightButton;
    public Button? analogButton;
    public Button? tiltButton;
    public Button? firstPersonButton;
    public Button? chaseButton;
    public Button? closeButton;
    public Color chosenColor = Color.White;
    public Color otherColor = Color.White;
}
