/*
 * Holds the policy popup's view references; each is nullable, so code that fills the popup must
 * allow for an unassigned one.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace Common.Managers.States;

public class PolicyPopupStateConnector : UIConnector
{
    public Button? rightButton;
    public Button? leftButton;
    public Text? rightButtonText;
    public Text? leftButtonText;
    public Text? message;
    public GameObject? checkboxGroup;
    public Toggle? checkbox;
    public Text? checkboxText;
    public Image? background;
    public Image? logo;
}
