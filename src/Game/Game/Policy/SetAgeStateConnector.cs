using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The age gate's view: a number field and its OK button over the title picture.
public class SetAgeStateConnector : UIConnector
{
    public InputField? ageInput;
    public Button? okButton;
    public Image? background;
}
